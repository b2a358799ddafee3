/*
 * Checks the title page: which difficulties are open, their total times, and what opens by itself
 * when the player comes back from a battle. Each test prepares the save, builds a bed that starts
 * the title, and reads the page stack, the overlay and the plates. ReturnFromBattle stands for a
 * finished battle, after which the title may open a stage list, ask for a review or refresh a
 * total from what the state holder carries. Other tests leave the holder out or without a quest
 * and expect the title alone.
 */
using LaneCross.Engine;
using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Menus;

public sealed class TitlePageTests : IDisposable
{
    private MenuTestBed bed = null!;

    public void Dispose() => bed.Dispose();

    private SceneObject Title => bed.Page(ScreenNames.Title);

    private TitleDifficultyButton Difficulty(string name) => bed.At(Title, name).GetComponent<TitleDifficultyButton>()!;

    [Fact]
    public void A_first_launch_shows_the_title_alone_with_normal_open_and_the_others_locked_and_no_times()
    {
        bed = new MenuTestBed();

        Assert.Equal([ScreenNames.Title], bed.Manager.pageStack);
        Assert.Null(bed.Manager.overlay);
        Assert.Equal(BGMData.TITLE, SoundManager.instance.currentBGM);
        Assert.True(Difficulty("Normal").IsOpen);
        Assert.False(Difficulty("Hard").IsOpen);
        Assert.Same(Difficulty("Hard").offImage, bed.At(Title, "Hard").GetComponent<Image>()!.Sprite);
        Assert.False(bed.At(Title, "NormalTime").ActiveSelf);
        Assert.False(bed.At(Title, "Notice").ActiveSelf);
    }

    /// <summary>
    /// Stages 9 and 17 are the first of Hard and ExStage, so opening up to 9 unlocks Hard while
    /// ExStage stays locked.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, false)]
    [InlineData(9, true, true, false)]
    [InlineData(17, true, true, true)]
    public void A_difficulty_opens_when_its_first_stage_is_open(int openUpTo, bool normal, bool hard, bool ex)
    {
        bed = new MenuTestBed(prepare: () => new MenuTestBedData().OpenStages(openUpTo));

        Assert.Equal([normal, hard, ex], new[] { "Normal", "Hard", "ExStage" }.Select(n => Difficulty(n).IsOpen));
    }

    [Fact]
    public void A_locked_difficulty_ignores_taps_and_an_open_one_opens_its_stage_list()
    {
        bed = new MenuTestBed();

        bed.Click(Title, "Hard");
        Assert.Equal([ScreenNames.Title], bed.Manager.pageStack);

        bed.Click(Title, "Normal");
        Assert.Equal([ScreenNames.Title, StageQuestSelect], bed.Manager.pageStack);
        Assert.Equal("Decide", bed.LastSound);
    }

    [Theory]
    [InlineData("NormalTime", 8, 6000.5f, "100'00\"50")]
    [InlineData("HardTime", 16, 754.5f, "012'34\"50")]
    public void The_total_time_of_a_difficulty_shows_in_three_digit_minutes_once_its_final_quest_is_cleared(string plate, int finalStage, float total, string shown)
    {
        // Both difficulties tested here span eight stages, so final stage 8 gives 1 and 16 gives
        // 9.
        var first = finalStage - 7;
        bed = new MenuTestBed(prepare: () =>
        {
            var db = new MenuTestBedData();
            db.OpenStages(finalStage);
            // Two cleared quests make the total: the final one and the first of the difficulty.
            db.Clear(first, 1, bestTime: 100f);
            // The remainder after the 100 seconds above: 6000.5 leaves 5900.5, and the sum shows
            // as 100'00"50.
            db.ClearOne(finalStage, 10, total - 100f);
        });

        Assert.True(bed.At(Title, plate).ActiveSelf);
        Assert.Equal(shown, bed.TextAt(Title, plate + "/Text"));
    }

    /// <summary>
    /// Start and end are the stage range of the quest's difficulty: stage 20 lies in 17 to 21, so
    /// five stages must be listed.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1, 8)]
    [InlineData(12, 1, 9, 16)]
    [InlineData(20, 4, 17, 21)]
    public void A_return_from_a_battle_opens_the_stage_list_of_the_quest_s_difficulty(int stage, int quest, int start, int end)
    {
        bed = new MenuTestBed(prepare: () => new MenuTestBedData().OpenStages(21));

        bed.ReturnFromBattle(stage, quest, GameDataManager.BattleStatus.Lose);

        Assert.Equal([ScreenNames.Title, StageQuestSelect], bed.Manager.pageStack);
        var stages = MenuTestBed.Below<StageEntry>(bed.PageController<StageQuestSelectController>(StageQuestSelect).stageContent);
        Assert.Equal(end - start + 1, stages.Count);
        Assert.Null(bed.Manager.overlay);
    }

    [Fact]
    public void A_won_quest_3_9_asks_for_no_review_while_no_store_page_is_configured()
    {
        bed = new MenuTestBed();

        bed.ReturnFromBattle(3, 9, GameDataManager.BattleStatus.Win);

        // The key stays 0 as well, so the one request is not used up while there is no page to
        // send the player to.
        Assert.Null(bed.Manager.overlay);
        Assert.Equal(0, Preferences.GetInt(TitlePageController.ReviewKey, 0));
    }

    [Fact]
    public void With_a_store_page_configured_a_won_quest_3_9_asks_for_a_review_once()
    {
        bed = new MenuTestBed();
        // Static state, so the finally block clears it even when an assertion fails; otherwise
        // later tests would see a store page.
        StoreLinks.reviewPage = "https://example.com/lanecross";
        try
        {
            bed.ReturnFromBattle(3, 9, GameDataManager.BattleStatus.Win);
            Assert.Equal(ConfirmDialog, bed.Manager.overlay!.Name);
            // The key is written when the question opens, before any answer, so the second win of
            // the same quest below asks nothing.
            Assert.Equal(1, Preferences.GetInt(TitlePageController.ReviewKey, 0));

            bed.ReturnFromBattle(3, 9, GameDataManager.BattleStatus.Win);
            Assert.Null(bed.Manager.overlay);
        }
        finally
        {
            StoreLinks.reviewPage = null;
        }
    }

    [Fact]
    public void A_won_final_quest_refreshes_its_difficulty_s_total_before_anything_reads_it()
    {
        bed = new MenuTestBed(prepare: () => new MenuTestBedData().OpenStages(16));
        var store = TotalTimeStore.instance!;
        // The store has read the save at the start, when nothing was cleared, and holds 0 until
        // the return makes it read again.
        Assert.Equal(0f, store.hardTotalTime);

        bed.Clear(16, 10, bestTime: 80f);
        bed.ReturnFromBattle(16, 10, GameDataManager.BattleStatus.Win);

        // Clearing quests 1 to 10 of stage 16 at 80 seconds each makes 10 × 80 = 800.
        Assert.Equal(800f, store.hardTotalTime);
        Assert.True(bed.At(Title, "HardTime").ActiveSelf);
    }

    [Fact]
    public void A_title_started_without_a_state_holder_shows_the_title_alone()
    {
        bed = new MenuTestBed(boot: false);

        Assert.Null(bed.Holder);
        Assert.Equal([ScreenNames.Title], bed.Manager.pageStack);
        Assert.Null(bed.Manager.overlay);
    }

    [Fact]
    public void A_return_with_no_quest_held_shows_the_title_alone()
    {
        bed = new MenuTestBed();
        // The holder asks for the quest list but carries no quest, so there is no difficulty to
        // open and the title must stay alone.
        bed.Holder!.showQuestSelectd = true;

        bed.Host.LoadScene(GameScenes.Title);
        bed.Host.Step(2);

        Assert.Equal([ScreenNames.Title], bed.Manager.pageStack);
    }

    [Fact]
    public void A_damaged_save_is_explained_once_in_a_dialog()
    {
        // The notice is planted before the title starts. Showing it sets it back to null, which
        // keeps it from appearing again.
        bed = new MenuTestBed(prepare: () => DataService.DamagedFileNotice = "セーブデータが壊れていました。");

        Assert.Equal("セーブデータが壊れていました。", bed.DialogText);
        Assert.Null(DataService.DamagedFileNotice);
    }

    [Fact]
    public void The_ranking_fades_the_loader_in_and_out_and_shows_nothing_while_the_service_is_idle()
    {
        bed = new MenuTestBed();
        var title = Title.GetComponent<TitlePageController>()!;

        title.OnClickRankingButton();
        // The loader is up right after the click; once the fades have settled it is gone, and the
        // idle service has opened no overlay.
        Assert.True(bed.Manager.LoadCanvas.ActiveSelf);
        bed.Settle();

        Assert.False(bed.Manager.LoadCanvas.ActiveSelf);
        Assert.Null(bed.Manager.overlay);
    }
}
