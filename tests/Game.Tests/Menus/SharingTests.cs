using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Menus;

public sealed class SharingTests : IDisposable
{
    /// <summary>
    /// Read when the class is constructed, before a test swaps the service, so Dispose can put the
    /// shipped one back.
    /// </summary>
    private readonly IShareService shipped = ShareService.current;
    /// <summary>
    /// Built by each test and not here, because the save and the share service must be in place
    /// before the title starts.
    /// </summary>
    private MenuTestBed bed = null!;

    public void Dispose()
    {
        ShareService.current = shipped;
        bed.Dispose();
    }

    private SceneObject Sharing => bed.Overlay(ScreenNames.Sharing);

    private SharingUIComponent Component => Sharing.GetComponent<SharingUIComponent>()!;

    private string? Toast => Component.toast.Shown;

    /// <summary>A save with the difficulty's first quest and its final quest cleared, and the final quest just won.</summary>
    private void WinFinalQuest(int stage, int quest, float firstTime, float finalTime, IShareService? service = null)
    {
        if (service is not null) ShareService.current = service;
        // For stage 16 this is stage 9, the first of its difficulty, so the two cleared quests
        // make up the difficulty's total.
        var first = DifficultyHelper.GetStageRange(DifficultyHelper.GetDifficulty(stage)).startStageId;
        bed = new MenuTestBed(prepare: () =>
        {
            var db = new MenuTestBedData();
            db.OpenStages(stage);
            db.ClearOne(first, 1, firstTime);
            db.ClearOne(stage, quest, finalTime);
        });
        // The return comes after the save is written, since the overlay's total is summed from
        // those best times.
        bed.ReturnFromBattle(stage, quest, GameDataManager.BattleStatus.Win);
    }

    /// <summary>
    /// The shown time is the sum of both clears: 700 + 54.5 = 754.5 seconds, which is 12 minutes
    /// and 34.50 seconds, or 012'34"50. The first row gives 6000.5 seconds and so 100 full minutes.
    /// </summary>
    [Theory]
    [InlineData(8, 10, 3000f, 3000.5f, "Normal", "100'00\"50")]
    [InlineData(16, 10, 700f, 54.5f, "Hard", "012'34\"50")]
    [InlineData(21, 5, 754f, 0.5f, "ExStage", "012'34\"50")]
    public void A_won_final_quest_congratulates_on_its_difficulty_with_the_total_in_three_digit_minutes(
        int stage, int quest, float firstTime, float finalTime, string mode, string time)
    {
        WinFinalQuest(stage, quest, firstTime, finalTime);

        Assert.Equal(ScreenNames.Sharing, bed.Manager.overlay!.Name);
        Assert.Equal($"{mode}モードクリアおめでとう！！\n合計タイム: {time}", bed.TextAt(Sharing, "Panel/Message"));
        Assert.Equal($"レーンクロス{mode}モードクリア！ Time: {time} #レーンクロス", Component.postMessage);
        // The desktop's post buttons copy and save rather than post, and the overlay says so.
        Assert.Equal(ClipboardShareService.HowItWorks, bed.TextAt(Sharing, "Panel/Explanation"));
        Assert.Equal("CardGet", bed.LastSound);
        Assert.Equal([ScreenNames.Title, StageQuestSelect], bed.Manager.pageStack);
    }

    [Theory]
    [InlineData(16, 10, GameDataManager.BattleStatus.Lose)]
    [InlineData(16, 10, GameDataManager.BattleStatus.None)]
    [InlineData(16, 9, GameDataManager.BattleStatus.Win)]
    public void Only_a_win_of_a_final_quest_is_congratulated(int stage, int quest, GameDataManager.BattleStatus status)
    {
        // All stages up to 16 are open, so what holds the overlay back is the battle's result or,
        // in the last row, quest 9 not being the final one.
        bed = new MenuTestBed(prepare: () => new MenuTestBedData().OpenStages(16));

        bed.ReturnFromBattle(stage, quest, status);

        Assert.Null(bed.Manager.overlay);
    }

    [Fact]
    public void The_congratulation_comes_back_on_every_return_until_the_next_battle()
    {
        WinFinalQuest(8, 10, 60f, 60f);
        bed.Click(Sharing, "Panel/Close");
        Assert.Null(bed.Manager.overlay);

        // No battle lies between the two title loads, so the win still held brings the overlay up
        // again.
        bed.Host.LoadScene(GameScenes.Title);
        bed.Host.Step(2);

        Assert.Equal(ScreenNames.Sharing, bed.Manager.overlay!.Name);
    }

    /// <summary>
    /// A message in the outcome replaces the standard text, as in the second row. A cancelled post
    /// shows no toast, and a failed one has its own text.
    /// </summary>
    [Theory]
    [InlineData("Panel/Twitter", SharingUIComponent.ShareType.Twitter, ShareResult.Posted, null, "投稿しました")]
    [InlineData("Panel/Facebook", SharingUIComponent.ShareType.Facebook, ShareResult.Posted, "画面を保存しました。", "画面を保存しました。")]
    [InlineData("Panel/Twitter", SharingUIComponent.ShareType.Twitter, ShareResult.Cancelled, null, null)]
    [InlineData("Panel/Facebook", SharingUIComponent.ShareType.Facebook, ShareResult.Failed, null, "投稿できませんでした")]
    public void A_post_button_hands_the_post_to_the_share_service_and_says_posted_only_when_it_was(
        string button, SharingUIComponent.ShareType network, ShareResult result, string? message, string? toast)
    {
        var service = new ShareServiceStandIn(answer: new ShareOutcome(result, message));
        WinFinalQuest(16, 10, 700f, 54.5f, service);

        bed.Click(Sharing, button);

        Assert.Equal([(network, "レーンクロスHardモードクリア！ Time: 012'34\"50 #レーンクロス")], service.Posts);
        Assert.Equal(toast, Toast);
        Assert.Equal(ScreenNames.Sharing, bed.Manager.overlay!.Name);
    }

    [Fact]
    public void The_answer_to_a_post_goes_by_itself_and_none_is_shown_again_on_the_next_opening()
    {
        WinFinalQuest(8, 10, 60f, 60f, new ShareServiceStandIn(answer: new ShareOutcome(ShareResult.Posted)));
        bed.Click(Sharing, "Panel/Twitter");
        Assert.NotNull(Toast);

        bed.Host.StepSeconds(PastTheToast);
        Assert.Null(Toast);

        // This toast is still up when the overlay closes, so reopening would show it if the text
        // were not dropped.
        bed.Click(Sharing, "Panel/Twitter");
        bed.Click(Sharing, "Panel/Close");
        bed.Manager.ShowOverlay(ScreenNames.Sharing, new SharingUIComponent.SharingArgument { data = bed.Quest(8, 10) });
        Assert.Null(Toast);
    }

    /// <summary>
    /// The 0.2 seconds take the step beyond the toast's end. The global prefix is needed because
    /// the Toast property of this class hides the type of that name.
    /// </summary>
    private const float PastTheToast = global::Toast.Seconds + 0.2f;

    [Fact]
    public void A_second_answer_stays_its_full_time_and_is_not_taken_away_with_the_first()
    {
        WinFinalQuest(8, 10, 60f, 60f, new ShareServiceStandIn(answer: new ShareOutcome(ShareResult.Posted)));
        bed.Click(Sharing, "Panel/Twitter");
        bed.Host.StepSeconds(global::Toast.Seconds - 1f);

        bed.Click(Sharing, "Panel/Facebook");
        // The first toast would have run out one second after the second click. The second is now
        // one second short of its full time, so it must still show; 1.2 seconds more take it 0.2
        // past the end.
        bed.Host.StepSeconds(global::Toast.Seconds - 1f);
        Assert.NotNull(Toast);

        bed.Host.StepSeconds(1.2f);
        Assert.Null(Toast);
    }

    [Fact]
    public void A_post_answered_after_the_overlay_closed_shows_nothing()
    {
        var service = new ShareServiceStandIn();
        WinFinalQuest(8, 10, 60f, 60f, service);
        bed.Click(Sharing, "Panel/Facebook");
        bed.Click(Sharing, "Panel/Close");

        service.Pending!(new ShareOutcome(ShareResult.Posted));

        Assert.Null(Toast);
        Assert.False(Sharing.ActiveSelf);
    }

    [Fact]
    public void With_no_network_to_post_to_both_buttons_hide_and_Esc_still_closes_and_runs_what_comes_next()
    {
        var service = new ShareServiceStandIn(available: false);
        WinFinalQuest(8, 10, 60f, 60f, service);
        bed.Click(Sharing, "Panel/Close");
        var next = 0;

        // The overlay from the win is closed first, so this one can be shown with a follow-up that
        // counts its runs.
        bed.Manager.ShowOverlay(ScreenNames.Sharing, new SharingUIComponent.SharingArgument { data = bed.Quest(8, 10), next = () => next++ });
        Assert.False(bed.At(Sharing, "Panel/Twitter").ActiveSelf);
        Assert.False(bed.At(Sharing, "Panel/Facebook").ActiveSelf);
        // The hidden buttons can't be tapped, so the handler is called directly; neither call may
        // reach the service.
        Component.Share((int)SharingUIComponent.ShareType.Twitter);
        Component.Share(7);
        bed.Host.PressKey(Key.Escape);

        Assert.Empty(service.Posts);
        Assert.Null(bed.Manager.overlay);
        Assert.Equal(1, next);
    }

    [Fact]
    public void Shown_without_its_own_argument_the_overlay_closes_itself_and_leaves_the_one_below()
    {
        bed = new MenuTestBed();
        bed.Manager.ShowOverlay(Options);

        // A bare quest is passed where a SharingArgument is expected. The overlay has to take
        // itself down and leave the options on top.
        bed.Manager.ShowOverlay(ScreenNames.Sharing, bed.Quest(8, 10));
        bed.Host.Step();

        Assert.Equal(Options, bed.Manager.overlay!.Name);
        Assert.False(Sharing.ActiveSelf);
    }
}
