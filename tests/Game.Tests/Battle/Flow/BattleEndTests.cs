/*
 * Plays battles to their end and compares three records of the outcome: the data on the result
 * page, the rows in the quest and stage tables, and the state left in the sound and game data
 * managers. Tests start a battle through the bed, set the battle clock where it matters, and bring
 * down a base or call the driver's end handlers. xUnit builds a new instance for each test case,
 * so each one gets its own bed and database copy. The clock has to be set after the battle has
 * started and before a base falls, because the result takes its time from it.
 */
using LaneCross.Engine;
using SQLite;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Flow;

public sealed class BattleEndTests : IDisposable
{
    private readonly BattleTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Looked up on each use, since a second battle in the same test opens another page. The bed
    /// throws when there is no result page, so reading this also proves that the battle ended.
    /// </summary>
    private ResultUIComponent Result => bed.Page(ScreenNames.Result).GetComponent<ResultUIComponent>()!;

    /// <summary>
    /// Queries the table afresh, so it shows what was written to the database and not what the
    /// quest object in memory holds.
    /// </summary>
    private MstQuest Stored(int stage, int quest) => bed.Quest(stage, quest);

    private void Store(int stage, int quest, int status, float best)
    {
        bed.Data.Db.Execute("UPDATE m_quest SET clear_status = ?, best_time = ? WHERE stage_id = ? AND quest_id = ?", status, best, stage, quest);
    }

    /// <summary>Quest 1-1 has a target time of 65 s.</summary>
    [Theory]
    [InlineData(0, 65f, false, 7, 7, SoundManager.SEData.ClearPerfect)]
    [InlineData(0, 65.01f, false, 3, 3, SoundManager.SEData.Clear)]
    [InlineData(0, 30f, true, 5, 5, SoundManager.SEData.Clear)]
    [InlineData(0, 90f, true, 1, 1, SoundManager.SEData.Clear)]
    [InlineData(5, 90f, false, 3, 5, SoundManager.SEData.Clear)]
    [InlineData(3, 30f, true, 5, 5, SoundManager.SEData.Clear)]
    [InlineData(7, 90f, true, 1, 7, SoundManager.SEData.Clear)]
    public void A_clear_is_scored_and_the_stored_status_only_ever_rises(int stored, float time, bool campHit, int earned, int kept, SoundManager.SEData fanfare)
    {
        // A status other than 0 gets a best time of 50 s, so the row looks like one left by an
        // earlier clear. It is written before the battle starts, so the battle begins with it.
        Store(1, 1, stored, stored == 0 ? MstQuest.NoClearTime : 50f);
        bed.StartQuest(1, 1);
        // One point more than the camp's defence: enough to count as a hit while the camp stays
        // standing.
        if (campHit) bed.Camp.ChangeLife(bed.Camp.defense + 1f, 0f);
        bed.Time.currentTime.Value = time;

        bed.BreakEnemyBase();

        var data = Result.resultData!;
        Assert.True(data.isWin);
        // The earned status is a sum: 1 for the clear, 2 for a camp that was not hit, 4 for a time
        // within the target. At 65 s unhit that is 7, at 65.01 s it is 3, and at 30 s with a hit
        // it is 5.
        Assert.Equal((ClearStatus)earned, data.clearStatus);
        // The higher number is kept, and the marks of two clears are not merged: stored 5 and
        // earned 3 leaves 5, where joining them would give 7.
        Assert.Equal(kept, Stored(1, 1).clear_status);
        // The fanfare follows the earned status, not the kept one: stored 7 and earned 1 still
        // plays the ordinary one.
        Assert.Equal(fanfare, SilentBattleSound.LastOn(0));
        Assert.Equal(BGMData.JINGLE_WIN, SoundManager.instance.currentBGM);
        Assert.Equal(GameDataManager.BattleStatus.Win, GameDataManager.instance!.previousBattleStatus);
        Assert.False(data.saveFailed);
    }

    [Fact]
    public void A_first_clear_shows_the_story_and_records_its_time_and_a_later_slower_one_offers_a_retry_and_keeps_the_best()
    {
        bed.StartQuest(1, 1);
        bed.Time.currentTime.Value = 40f;
        bed.BreakEnemyBase();
        Assert.True(Result.resultData!.isShowStory);
        Assert.False(Result.resultData.isShowRetry);
        Assert.Equal(40f, Stored(1, 1).best_time);
        Assert.Equal(0, Stored(1, 1).is_new);

        // Boots again over the same database, so this battle finds the quest cleared with a best
        // time of 40 s.
        bed.StartQuest(1, 1);
        bed.Time.currentTime.Value = 55f;
        bed.BreakEnemyBase();
        Assert.False(Result.resultData!.isShowStory);
        Assert.True(Result.resultData.isShowRetry);
        Assert.Equal(40f, Stored(1, 1).best_time);
        // The page reports this battle's own time even though the stored best stays at 40 s.
        Assert.Equal(55f, Result.resultData.time);
    }

    [Theory]
    [InlineData(1, 10, true)]
    [InlineData(1, 9, false)]
    public void A_boss_clear_opens_the_next_stage_and_no_other_clear_does(int stage, int quest, bool opens)
    {
        bed.StartQuest(stage, quest);
        bed.BreakEnemyBase();

        // Quest 10 is the boss of stage 1. The row for stage 2 has to exist, and has to start
        // hidden for the quest 9 case to mean anything.
        var next = bed.Data.Db.Find<MstStage>(stage + 1);
        Assert.Equal(opens ? 1 : 0, next.is_show);
    }

    [Fact]
    public void A_defeat_saves_nothing_and_reports_the_time_and_the_story()
    {
        bed.StartQuest(1, 1);
        bed.Time.currentTime.Value = 12f;
        bed.BreakCamp();

        var data = Result.resultData!;
        Assert.False(data.isWin);
        Assert.True(data.isShowStory);
        Assert.Equal(ClearStatus.NotClear, data.clearStatus);
        Assert.Equal(12f, data.time);
        Assert.Equal(0, Stored(1, 1).clear_status);
        Assert.Equal(BGMData.JINGLE_LOSE, SoundManager.instance.currentBGM);
        Assert.False(SoundManager.instance.bgmSource[SoundManager.instance.playBGMIndex].Loop);
        Assert.Equal(GameDataManager.BattleStatus.Lose, GameDataManager.instance!.previousBattleStatus);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_both_bases_fall_in_one_frame_the_first_report_decides_and_the_other_is_ignored(bool clearFirst)
    {
        bed.StartQuest(1, 1);
        if (clearFirst)
        {
            // The handlers are called back to back with no frame stepped between them, as when
            // both bases die in the same frame.
            bed.Driver.OnGameClear();
            bed.Driver.OnGameOver();
        }
        else
        {
            bed.Driver.OnGameOver();
            bed.Driver.OnGameClear();
        }

        Assert.Equal(clearFirst, Result.resultData!.isWin);
        Assert.Equal(clearFirst, Stored(1, 1).clear_status != 0);
        // A second report that got through would push another result page.
        Assert.Single(bed.Screens.pageStack);
    }

    [Fact]
    public void A_clear_whose_save_fails_is_still_shown_saying_it_was_not_saved_and_writes_neither_row()
    {
        // A boss clear writes the quest and opens the next stage; without the stage table the second write fails.
        bed.StartQuest(1, 10);
        // Renamed only once the battle is running, so the missing table is met by the save.
        bed.Data.Db.Execute("ALTER TABLE m_stage RENAME TO m_stage_gone");

        bed.BreakEnemyBase();

        var data = Result.resultData!;
        Assert.True(data.isWin);
        Assert.True(data.saveFailed);
        Assert.Equal(ResultUIComponent.NotSavedText, bed.Page(ScreenNames.Result).Transform.Find("Panel/Notice")!.Owner.GetComponent<Text>()!.Content);
        Assert.Contains(bed.Data.Errors, e => e.Contains("could not be saved"));
        // The quest is written before the stage, so a status of 0 here shows that the first write
        // was undone when the second failed.
        Assert.Equal(0, Stored(1, 10).clear_status);
        Assert.Equal(MstQuest.NoClearTime, Stored(1, 10).best_time);
        // The quest in memory must stay uncleared too, or it would disagree with the database.
        Assert.Equal(0, GameDataManager.instance!.quest!.clear_status);
    }

    [Fact]
    public void Without_a_quest_the_battle_plays_the_default_timeline_and_a_clear_saves_nothing()
    {
        // With no quest there is no single row to watch, so the sum over the whole table stands in
        // for it.
        var before = bed.Data.Db.Table<MstQuest>().Sum(q => q.clear_status);
        bed.LoadWithoutQuest();
        Assert.Equal(BGMData.BATTLE, SoundManager.instance.currentBGM);
        Assert.Equal(EnemySpawnManager.DefaultFile, bed.Spawner.filePath);
        // 500 is the first line of the small stage, which the bed writes as the default file.
        Assert.Equal(500f, bed.EnemyBase.maxLife);
        bed.RunBanner();

        bed.BreakEnemyBase();

        var data = Result.resultData!;
        Assert.True(data.isWin);
        Assert.Null(data.quest);
        Assert.Equal(ClearStatus.Cleared, data.clearStatus);
        Assert.Equal(before, bed.Data.Db.Table<MstQuest>().Sum(q => q.clear_status));
    }

    [Fact]
    public void Quitting_from_the_pause_menu_opens_the_quest_selection_and_counts_as_neither_win_nor_loss()
    {
        bed.StartQuest(1, 1);
        // Set to Win first, so that None at the end proves quitting resets it.
        GameDataManager.instance!.previousBattleStatus = GameDataManager.BattleStatus.Win;
        bed.Click(SceneObject.Find(BattleHudLayout.CanvasName)!.Transform.Find("Stop")!.Owner);
        bed.Click(bed.Overlay(ScreenNames.Pause).Transform.Find("Panel/Quit")!.Owner);
        bed.Host.Step();

        Assert.Equal(GameScenes.Title, SceneManager.ActiveSceneName);
        Assert.True(GameDataManager.instance!.showQuestSelectd);
        Assert.Equal(GameDataManager.BattleStatus.None, GameDataManager.instance.previousBattleStatus);
    }
}
