/*
 * Shows the reward card overlay and the extra-reward page directly, without playing a battle to
 * its end. The constructor starts quest 1-1, so the result page and overlays can be looked up.
 * Tests then set what the player owns with Own, create and store a card with Save, and read the
 * texts, buttons and toasts that appear. Others open the VideoAd page with an argument built by
 * hand and press its buttons. The readiness delegate and the share service are static, so Dispose
 * puts both back before it disposes the bed.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Battle.Flow;
using LaneCross.Game.Tests.Support;
using Talvor.Advertisements;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Rewards;

/// <summary>The reward card overlay and the extra-reward page, over a battle just won.</summary>
public sealed class RewardCardTests : IDisposable
{
    private readonly BattleTestBed bed = new();
    private readonly Func<bool> platform = VideoAdvertisement.platformReady;
    private readonly IShareService share = ShareService.current;

    /// <summary>
    /// Runs again for each test case, so each one begins with a freshly started battle.
    /// </summary>
    public RewardCardTests() => bed.StartQuest(1, 1);

    public void Dispose()
    {
        VideoAdvertisement.platformReady = platform;
        ShareService.current = share;
        bed.Dispose();
    }

    /// <summary>
    /// Looked up on every use, so it can be read only once the battle scene is there.
    /// </summary>
    private GetCardUIComponent Overlay => bed.Overlay(ScreenNames.GetCard).GetComponent<GetCardUIComponent>()!;

    // Unit 19 is owned at level 5 in a new save, unit 1 is not owned; the level rows come from the shipped data.
    [Theory]
    [InlineData("a new card", 1, 0, 1, true, 1)]
    [InlineData("a new card given two levels still shows level 1", 1, 0, 2, true, 1)]
    [InlineData("an owned card levelled up", 19, 3, 1, false, 4)]
    [InlineData("an owned card at its top level", 19, 99, 1, false, 99)]
    public void A_reward_card_shows_its_heading_level_and_figures_with_the_gain_picked_out(string _, int unitId, int owned, int levels,
        bool isNew, int shownLevel)
    {
        // Fixes the level before Save, because whether the card is new and what it gained both
        // depend on the row found then.
        Own(unitId, owned);
        var card = Save(unitId, levels, isVideo: false)!;

        bed.Screens.ShowOverlay(ScreenNames.GetCard, card);

        var o = Overlay;
        Assert.Equal(isNew ? GetCardUIComponent.NewCardHeading : GetCardUIComponent.LevelUpHeading, o.dialogTitle.Content);
        Assert.Equal(isNew, o.newImage.SceneObject.ActiveSelf);
        Assert.Equal("Lv" + shownLevel, o.level.Content);
        // The label must agree with the card's own data, not just with the expected number.
        Assert.Equal(card.after.level, shownLevel);
        // Life stands still in two cases, a card that is new and one already at level 99. The
        // assertion further down pins that, so the highlighted branch is sure to be met by the
        // unit raised from 3 to 4.
        var grew = card.after.life != card.before.life;
        Assert.Equal(grew, o.lifeValueText.Content.StartsWith("<color=#7CF781>", StringComparison.Ordinal));
        // A life going from 100 to 110 would read 110(10↑) inside the colour tag, while an
        // unchanged one is the bare number.
        Assert.Equal(grew ? $"<color=#7CF781>{card.after.life}({card.after.life - card.before.life}↑)</color>" : card.after.life.ToString(),
            o.lifeValueText.Content);
        Assert.Equal(isNew || owned == 99, !grew);
        Assert.Equal(SoundManager.SEData.CardGet, SilentBattleSound.LastOn(0));
    }

    /// <summary>
    /// The bracket holds after minus before with its sign, so -10 to -18 gives -8 and still counts
    /// as a gain. 16.5 less 15.7 is slightly more than 0.8 in floats, so the text depends on
    /// rounding. Equal values give the plain number without a tag.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 10f, "<color=#7CF781>12.5(2.5↑)</color>")]
    [InlineData(30f, 30f, "30")]
    [InlineData(16.5f, 15.7f, "<color=#7CF781>16.5(0.8↑)</color>")]
    [InlineData(-18f, -10f, "<color=#7CF781>-18(-8↑)</color>")]
    public void Attack_is_written_in_plain_decimals_whatever_the_culture(float after, float before, string text)
    {
        // Under a culture with decimal commas, careless formatting would write 12,5 instead of
        // 12.5.
        using var culture = Support.CommaDecimalCulture.Use();
        Assert.Equal(text, RewardTexts.Gain(after, before));
    }

    [Fact]
    public void As_many_rarity_stars_are_lit_as_the_card_has_rarity()
    {
        var unit = bed.Data.Db.Table<MstUnit>().Where(u => u.rarity == 2).First();
        // Level 0 only removes the row, so the unit counts as not owned.
        Own(unit.unit_id, 0);
        bed.Screens.ShowOverlay(ScreenNames.GetCard, Save(unit.unit_id, 1, isVideo: false));

        var stars = Overlay.stars.Transform;
        // A star is lit when its Toggle is interactable. The children are read in order, so the
        // list also shows that lighting starts from the first star.
        var lit = Enumerable.Range(0, stars.ChildCount).Select(i => stars.GetChild(i).Owner.GetComponent<Toggle>()!.Interactable).ToList();
        Assert.Equal([true, true, false, false, false], lit);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void Share_buttons_show_only_on_the_extra_reward_and_only_where_the_share_service_offers_them(bool isVideo, bool offered,
        bool shown)
    {
        var service = new ShareServiceStandIn(offered, new ShareOutcome(ShareResult.Posted));
        // Replaced before the overlay is shown, so the overlay finds this service when it decides
        // on the buttons.
        ShareService.current = service;
        bed.Screens.ShowOverlay(ScreenNames.GetCard, Save(19, 1, isVideo));

        Assert.Equal(shown, Overlay.twitterShare.SceneObject.ActiveSelf);
        Assert.Equal(shown, Overlay.facebookShare.SceneObject.ActiveSelf);
        // Hidden buttons cannot be pressed, so only the last case goes on to post.
        if (!shown) return;
        bed.Settle();
        bed.Click(Overlay.twitterShare.SceneObject);
        Assert.Equal([(SharingUIComponent.ShareType.Twitter, GetCardUIComponent.SharePostText)], service.Posts);
    }

    /// <summary>
    /// A message from the service takes the place of the standard posted text. Without one, the
    /// result picks the text, and a cancelled post shows no toast at all.
    /// </summary>
    [Theory]
    [InlineData(ShareResult.Posted, null, SharingUIComponent.Posted)]
    [InlineData(ShareResult.Posted, "クリップボードにコピーしました", "クリップボードにコピーしました")]
    [InlineData(ShareResult.Failed, null, SharingUIComponent.NotPosted)]
    [InlineData(ShareResult.Cancelled, null, null)]
    public void A_post_of_the_extra_card_is_called_posted_only_when_it_went_through(ShareResult result, string? message, string? said)
    {
        ShareService.current = new ShareServiceStandIn(true, new ShareOutcome(result, message));
        bed.Screens.ShowOverlay(ScreenNames.GetCard, Save(19, 1, isVideo: true));
        bed.Settle();

        bed.Click(Overlay.facebookShare.SceneObject);

        Assert.Equal(said, Overlay.toast.Shown);
    }

    [Fact]
    public void The_extra_reward_can_be_asked_for_once_and_the_button_stays_off_even_when_the_page_is_shown_again()
    {
        // The same argument is used for both showings, so the second one stands for a return to
        // the same result.
        var arg = new VideoAdUIController.VideoAdUIArgument(bed.Quest(1, 1), bed.Page(ScreenNames.Result).GetComponent<ResultUIComponent>()!);
        bed.Screens.ShowPage(ScreenNames.VideoAd, arg);
        var page = bed.Page(ScreenNames.VideoAd).GetComponent<VideoAdUIController>()!;
        var levels = Levels();

        bed.Click(page.button.SceneObject);
        bed.Settle();
        bed.Screens.HideOverlay();
        // The first click has used up the reward, so this one must do nothing.
        bed.Click(page.button.SceneObject);
        bed.Screens.ShowPage(ScreenNames.VideoAd, arg);
        bed.Settle();
        Assert.False(page.button.Interactable);
        // Calls the handler directly, past the disabled button, to show that the once-only rule
        // does not rest on the button alone.
        page.ShowVideoAd();

        Assert.Null(bed.Screens.overlay);
        // Two clicks, a second showing and a direct call add one level between them.
        Assert.Equal(levels + 1, Levels());
        // Once the reward is over, the music must be back at the volume the player has set, to
        // three decimals.
        Assert.Equal(OptionData.GetBGMVolume(), SoundManager.instance.bgmSource[SoundManager.instance.playBGMIndex].Volume, 3);
    }

    [Fact]
    public void An_extra_reward_pool_that_never_yields_gives_up_after_a_few_draws_and_says_so_and_OK_goes_on()
    {
        // Removes every row of the extra pool, so each draw comes back empty and only the limit on
        // draws ends the attempt.
        bed.Data.Db.Execute("DELETE FROM m_get_card_data WHERE id = ?", bed.Quest(1, 1).video_ads_get_card_data_id);
        var result = bed.Page(ScreenNames.Result).GetComponent<ResultUIComponent>()!;
        // Leaves no earlier card waiting, so OK on the error dialog leads out to the title.
        result.GetCards.Clear();
        bed.Screens.ShowPage(ScreenNames.VideoAd, new VideoAdUIController.VideoAdUIArgument(bed.Quest(1, 1), result));
        SceneManager.Register(GameScenes.Title, () => { });

        bed.Click(bed.Page(ScreenNames.VideoAd).GetComponent<VideoAdUIController>()!.button.SceneObject);
        bed.Settle();

        var dialog = bed.Overlay(ScreenNames.Dialog);
        Assert.Same(dialog, bed.Screens.overlay);
        Assert.Equal(VideoAdUIController.ErrorText, dialog.GetComponent<DialogOverlayComponent>()!.text!.Content);
        Assert.Contains(bed.Data.Errors, e => e.Contains($"in {VideoAdUIController.MaxDraws} draws"));
        bed.Click(dialog.Transform.Find("Panel/OK")!.Owner);
        bed.Host.Step(2);
        Assert.Equal(GameScenes.Title, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void The_bonus_page_shown_without_its_result_offers_nothing_and_next_still_leaves()
    {
        SceneManager.Register(GameScenes.Title, () => { });
        // Without an argument the page knows neither quest nor result, so it must disable the
        // reward button but keep a way out.
        bed.Screens.ShowPage(ScreenNames.VideoAd, null);
        var page = bed.Page(ScreenNames.VideoAd).GetComponent<VideoAdUIController>()!;
        Assert.False(page.button.Interactable);

        bed.Click(bed.Page(ScreenNames.VideoAd).Transform.Find("Panel/Next")!.Owner);
        bed.Host.Step(2);

        Assert.Equal(GameScenes.Title, SceneManager.ActiveSceneName);
    }

    /// <summary>
    /// Deletes first so that the unit never has two rows. A level of 0 leaves it unowned, and any
    /// higher level is stored as a card already seen.
    /// </summary>
    private void Own(int unitId, int level)
    {
        bed.Data.Db.Execute("DELETE FROM t_user_unit WHERE unit_id = ?", unitId);
        if (level > 0) bed.Data.Db.Insert(new TblUserUnit { unit_id = unitId, num = level, is_new = 0 });
    }

    /// <summary>
    /// Goes through the game's own create-and-save call, so the collection has changed before any
    /// overlay is shown. The callback answers null, which gives the card no follow-up of its own.
    /// </summary>
    private GetCardUIComponent.GetCardData? Save(int unitId, int levels, bool isVideo) =>
        GetCardUIComponent.GetCardData.CreateGetCardDataAndSave(
            new GameUtils.GetCardData { unit = bed.Data.Db.Find<MstUnit>(unitId), num = levels }, "クリア報酬！", () => null, isVideo);

    private int Levels() => bed.Data.Db.Table<TblUserUnit>().ToList().Sum(u => u.num);
}
