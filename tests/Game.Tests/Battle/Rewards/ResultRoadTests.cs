/*
 * Plays a battle of a known quest to a chosen ending, then presses on from the result and checks
 * which screens come up and which scene loads. Most tests go through Play, which writes the stored
 * quest state and offer settings, starts the quest, ends the battle and hands back a ResultRoad
 * whose Walk does the pressing. The countdown test calls the result component directly, and the
 * Esc test drops the road and sends keys itself. The video readiness delegate is static, so it is
 * kept at construction and put back in Dispose.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Battle.Flow;
using Talvor.Advertisements;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Rewards;

/// <summary>Where pressing on from the result leads, in each kind of ending.</summary>
public sealed class ResultRoadTests : IDisposable
{
    /// <summary>
    /// The "GetCard " prefix has to match what ResultRoad.Walk writes before a card's title, as the
    /// roads are compared as whole strings.
    /// </summary>
    private const string Clear = "GetCard " + ResultUIComponent.ClearRewardTitle;
    private const string Perfect = "GetCard " + ResultUIComponent.PerfectRewardTitle;
    private const string Extra = "GetCard " + VideoAdUIController.RewardTitle;

    private readonly BattleTestBed bed = new();
    private readonly Func<bool> platform = VideoAdvertisement.platformReady;
    /// <summary>
    /// Set by Play once the quest has started but before either base falls, so Gained counts just
    /// the levels that the rewards add.
    /// </summary>
    private int levelsBeforeBattle;

    public void Dispose()
    {
        // The delegate is static and would otherwise carry one case's answer into later tests.
        VideoAdvertisement.platformReady = platform;
        bed.Dispose();
    }

    /// <summary>
    /// Stored is the clear_status the quest row holds before the battle, where 0 also means no best
    /// time. Countdown is the saved offer countdown, and Road is the exact list that Walk must
    /// return, ending with the scene.
    /// </summary>
    public sealed record Ending(string Name, int Stage, int Quest, bool Win, int Stored, bool ThreeStars, int Countdown, bool VideoReady,
        bool AlwaysStory, bool Retry, string[] Road)
    {
        /// <summary>
        /// Replaces the member list a record would print, so a case is named by its ending.
        /// </summary>
        public override string ToString() => Name;
    }

    // 1-1 has no win or lose story; 1-10 (the boss) has both.
    public static TheoryData<Ending> Endings => new()
    {
        new("defeat without a lose story", 1, 1, false, 0, false, 0, true, false, false, ["scene Title"]),
        new("defeat with a lose story", 1, 10, false, 0, false, 0, true, false, false, ["scene Story"]),
        new("first clear, one star, win story", 1, 10, true, 0, false, 0, true, false, false, [Clear, "scene Story"]),
        new("first clear, three stars, offer due", 1, 1, true, 0, true, 0, true, false, false, [Clear, Perfect, "VideoAd", "scene Title"]),
        new("first clear, three stars, countdown running", 1, 1, true, 0, true, 2, true, false, false, [Clear, Perfect, "scene Title"]),
        new("first clear, three stars, no video ready", 1, 1, true, 0, true, 0, false, false, false, [Clear, Perfect, "scene Title"]),
        new("repeated clear, retry declined", 1, 10, true, 7, true, 3, true, false, false, [Clear, Perfect, "ConfirmDialog", "scene Title"]),
        new("repeated clear, retry taken", 1, 1, true, 1, false, 0, true, false, true, [Clear, "ConfirmDialog", "scene Card"]),
        new("repeated clear, stories always on", 1, 10, true, 7, false, 0, true, true, false, [Clear, "ConfirmDialog", "scene Story"]),
        new("repeated three-star clear, offer due", 1, 10, true, 7, true, 0, true, false, false,
            [Clear, Perfect, "VideoAd", "ConfirmDialog", "scene Title"]),
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Pressing_on_from_the_result_leads_through_the_rewards_to_the_right_place(Ending e)
    {
        // By the time Play returns, the battle is over and the result page is waiting for its
        // forward button.
        var road = Play(e);

        Assert.Equal(e.Road, road.Walk());
        var holder = GameDataManager.instance!;
        Assert.Equal(1f, Time.Scale);
        // Only leaving sets the way back to the stage list; a retry leaves the state holder as it was.
        Assert.Equal(!e.Retry, holder.showQuestSelectd);
        // A retry sets neither a story nor a way back, so the checks below hold only for a player
        // who leaves.
        if (e.Retry) return;
        if (e.Road[^1] == "scene Story")
        {
            // The story must come from the quest's own row, win_story after a victory and
            // lose_story after a defeat, with Title as the move that follows it.
            var quest = bed.Quest(e.Stage, e.Quest);
            Assert.Equal(e.Win ? quest.win_story : quest.lose_story, holder.storyFile);
            Assert.Equal(GameDataManager.MoveType.Title, holder.moveType);
        }
    }

    /// <summary>
    /// A ready video takes one off the countdown even below zero: 2 becomes 1, and 0 becomes -1
    /// when status 3 rules out the offer. With no video ready, 0 and 2 stay as they are. In the
    /// first row the offer is made, so the test checks a range and does not read the last column.
    /// </summary>
    [Theory]
    [InlineData(true, 7, 0, 1)]
    [InlineData(true, 5, 2, 1)]
    [InlineData(true, 3, 0, -1)]
    [InlineData(false, 7, 0, 0)]
    [InlineData(false, 5, 2, 2)]
    public void The_offer_countdown_drops_by_one_per_result_while_a_video_is_ready(bool ready, int status, int countdown, int after)
    {
        VideoAdvertisement.platformReady = () => ready;
        Preferences.SetInt(OptionData.VIDEOAD_KEY, countdown);
        // A fixed seed makes the draws from this generator repeat from run to run.
        ResultUIComponent.OfferRandom = new Random(1);
        bed.StartQuest(1, 1);
        var result = bed.Page(ScreenNames.Result).GetComponent<ResultUIComponent>()!;
        // The record is filled in by hand, so any status can be tried without fighting a battle to
        // earn it.
        result.resultData = new ResultUIComponent.ResultData { isWin = true, quest = bed.Quest(1, 1), clearStatus = (ClearStatus)status };
        // With no card left to show, OnBackGetCard goes straight to what follows the rewards.
        result.GetCards.Clear();

        var followUp = result.OnBackGetCard();

        // An offer needs all three: a ready video, status 7 and a countdown below 1. It shows as a
        // null follow-up with the VideoAd page already on top.
        if (ready && status == 7 && countdown < 1)
        {
            Assert.Null(followUp);
            Assert.Equal(ScreenNames.VideoAd, bed.Screens.pageStack[^1]);
            // The fallback of -9 lies outside the accepted range, so a missing key fails the check
            // too.
            Assert.InRange(Preferences.GetInt(OptionData.VIDEOAD_KEY, -9), 0, ResultUIComponent.MaxOfferCountdown);
            return;
        }
        Assert.NotNull(followUp);
        Assert.Equal(after, Preferences.GetInt(OptionData.VIDEOAD_KEY, -9));
    }

    [Fact]
    public void The_extra_reward_is_saved_and_shown_as_a_card_of_its_own_before_the_result_goes_on()
    {
        // Play reads neither Name nor Road, so both stay empty here.
        var road = Play(new Ending("", 1, 1, true, 0, true, 0, true, false, false, []));
        road.TakeExtraReward = true;

        var met = road.Walk();

        Assert.Equal([Clear, Perfect, "VideoAd", Extra, "scene Title"], met);
        // One level each from the clear, three-star and extra cards.
        Assert.Equal(3, Gained(levelsBeforeBattle));
    }

    [Fact]
    public void Without_a_video_ready_the_reward_button_grants_nothing_and_next_still_goes_on()
    {
        var road = Play(new Ending("", 1, 1, true, 0, true, 0, true, false, false, []));
        road.TakeExtraReward = true;
        // Ready when the result asks whether to offer, gone by the time the button is pressed.
        var asked = 0;
        // Must come after Play, which installs its own delegate. The first question gets true as
        // asked goes from 0 to 1, and later ones get false.
        VideoAdvertisement.platformReady = () => asked++ == 0;

        var met = road.Walk();

        Assert.DoesNotContain(Extra, met);
        Assert.Equal("scene Title", met[^1]);
        Assert.Equal(2, Gained(levelsBeforeBattle));
    }

    [Fact]
    public void Esc_leaves_the_result_and_the_bonus_page_alone_and_on_a_reward_card_closes_it_and_goes_on()
    {
        // With three stars and a countdown of 0, the clear card, the three-star card and the bonus
        // page are due in turn.
        Play(new Ending("", 1, 1, true, 0, true, 0, true, false, false, []));
        var screens = bed.Screens;

        bed.Host.PressKey(Key.Escape);
        bed.Settle();
        Assert.Equal(ScreenNames.Result, screens.pageStack[^1]);
        Assert.Null(screens.overlay);
        Assert.Equal(1f, Time.Scale);

        bed.Host.PressKey(Key.Enter);
        bed.Settle();
        Assert.Equal(ScreenNames.GetCard, screens.overlay?.Name);
        bed.Host.PressKey(Key.Escape);
        bed.Settle();
        // Esc on the first card has brought up the second, so closing a card counts as pressing
        // on.
        Assert.Equal(ResultUIComponent.PerfectRewardTitle, screens.overlay!.GetComponent<GetCardUIComponent>()!.title.Content);
        bed.Host.PressKey(Key.Escape);
        bed.Settle();
        Assert.Equal(ScreenNames.VideoAd, screens.pageStack[^1]);

        bed.Host.PressKey(Key.Escape);
        bed.Settle();
        Assert.Equal(ScreenNames.VideoAd, screens.pageStack[^1]);
        Assert.Null(screens.overlay);
    }

    private ResultRoad Play(Ending e)
    {
        VideoAdvertisement.platformReady = () => e.VideoReady;
        Preferences.SetInt(OptionData.VIDEOAD_KEY, e.Countdown);
        OptionData.SetAlwaysShowStory(e.AlwaysStory);
        // Goes in before the quest starts, so the battle is judged against this history. A stored
        // status of 0 gets the no-clear time, any other a best time of 50 seconds.
        bed.Data.Db.Execute("UPDATE m_quest SET clear_status = ?, best_time = ? WHERE stage_id = ? AND quest_id = ?",
            e.Stored, e.Stored == 0 ? MstQuest.NoClearTime : 50f, e.Stage, e.Quest);
        bed.StartQuest(e.Stage, e.Quest);
        levelsBeforeBattle = OwnedLevels();
        var road = new ResultRoad(bed) { RetryAnswer = e.Retry };
        if (!e.Win)
        {
            // A defeat needs no star conditions, so ThreeStars is not looked at.
            bed.BreakCamp();
            return road;
        }
        // Three stars: the camp untouched and well within the target; one star: hit and late.
        if (!e.ThreeStars) bed.Camp.ChangeLife(bed.Camp.defense + 1f, 0f);
        bed.Time.currentTime.Value = e.ThreeStars ? 20f : 500f;
        bed.BreakEnemyBase();
        return road;
    }

    private int OwnedLevels() => bed.Data.Db.Table<TblUserUnit>().ToList().Sum(u => u.num);

    // Every entry of the shipped pools gives one level, so the levels gained count the cards received.
    private int Gained(int before) => OwnedLevels() - before;
}
