/*
 * Checks that a finished battle writes its reward cards to the collection correctly, by comparing
 * the result page's GetCards with the rows in the database. Most tests prepare the pools or a save
 * fault, start 1-1, set the clock to 20 seconds and break the enemy base, which makes both the
 * clear and the three-star reward due. That preparation has to come before the base falls, as the
 * grants have been made by the time BreakEnemyBase returns. Others cover a killed process and
 * results without a quest or record.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Battle.Flow;
using LaneCross.Game.Tests.Support;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Rewards;

/// <summary>Granting reward cards: saved before they are shown, each whole or not at all, once per result.</summary>
public sealed class RewardGrantTests : IDisposable
{
    private readonly BattleTestBed bed = new();

    public void Dispose() => bed.Dispose();

    private ResultUIComponent Result => bed.Page(ScreenNames.Result).GetComponent<ResultUIComponent>()!;

    [Theory]
    [InlineData("the clear pool", true, false)]
    [InlineData("the three-star pool", false, true)]
    [InlineData("both pools", true, true)]
    public void A_reward_pool_that_yields_nothing_costs_only_its_own_card_and_is_logged(string _, bool clearEmpty, bool perfectEmpty)
    {
        var quest = bed.Quest(1, 1);
        if (clearEmpty) EmptyPool(quest.quest_clear_get_card_data_id);
        if (perfectEmpty) EmptyPool(quest.clear_target_time_get_card_data_id);
        SceneManager.Register(GameScenes.Title, () => { });
        bed.StartQuest(1, 1);
        // Early enough for three stars, so both rewards are due and a missing card can only come
        // from an emptied pool.
        bed.Time.currentTime.Value = 20f;

        bed.BreakEnemyBase();

        // The clear reward comes before the three-star one, and an emptied pool leaves no gap or
        // blank card.
        var expected = new List<string>();
        if (!clearEmpty) expected.Add(ResultUIComponent.ClearRewardTitle);
        if (!perfectEmpty) expected.Add(ResultUIComponent.PerfectRewardTitle);
        Assert.Equal(expected, Result.GetCards.Select(c => c.title));
        Assert.Contains(bed.Data.Errors, e => e.Contains("that reward is skipped"));
        // A countdown of 3 keeps the extra-reward offer away, so the road tests only that missing
        // cards do not block the way out.
        Preferences.SetInt(OptionData.VIDEOAD_KEY, 3);
        var road = new ResultRoad(bed);
        Assert.Equal("scene Title", road.Walk()[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_reward_whose_save_fails_is_neither_written_nor_shown_and_the_other_reward_still_is(int failing)
    {
        var saves = 0;
        // The step name is compared first, so only reward saves are counted. With failing at 2,
        // the first save passes and the second throws.
        DataFaults.OnStep = s =>
        {
            if (s == DataFaults.RewardSave && ++saves == failing) throw new IOException("the disk went away");
        };
        var before = Levels();
        bed.StartQuest(1, 1);
        bed.Time.currentTime.Value = 20f;

        bed.BreakEnemyBase();

        var shown = Assert.Single(Result.GetCards);
        // The clear reward is saved first, so failing the first save leaves the three-star card
        // and failing the second leaves the clear card.
        Assert.Equal(failing == 1 ? ResultUIComponent.PerfectRewardTitle : ResultUIComponent.ClearRewardTitle, shown.title);
        // One level more in all, which shows that the failed reward left nothing behind in the
        // table.
        Assert.Equal(before + 1, Levels());
        Assert.Contains(bed.Data.Errors, e => e.Contains("could not be saved and is not given"));
    }

    // The two shipped pools of 1-1 share units, so both rewards may be one card; the second case makes them so:
    // unit 11 (owned at level 3) from both, shown as Lv4 and then Lv5.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_card_shown_is_already_in_the_collection_at_the_level_it_shows(bool sameCardTwice)
    {
        // Cuts the clear pool down to unit 11 and points the three-star reward at that same pool,
        // so both draws can only give unit 11.
        if (sameCardTwice)
        {
            var quest = bed.Quest(1, 1);
            bed.Data.Db.Execute("DELETE FROM m_get_card_data WHERE id = ? AND unit_id <> 11", quest.quest_clear_get_card_data_id);
            bed.Data.Db.Execute("UPDATE m_quest SET clear_target_time_get_card_data_id = ? WHERE stage_id = 1 AND quest_id = 1",
                quest.quest_clear_get_card_data_id);
        }
        bed.StartQuest(1, 1);
        bed.Time.currentTime.Value = 20f;

        bed.BreakEnemyBase();

        Assert.Equal(2, Result.GetCards.Count);
        // The second card must build on the first one's save: 3 to 4, then 4 to 5. Reading the
        // level once for both would show 4 twice.
        if (sameCardTwice) Assert.Equal([4, 5], Result.GetCards.Select(c => c.after.level));
        // A card drawn twice is stored as its last showing has it.
        foreach (var card in Result.GetCards.GroupBy(c => c.unit.unit_id).Select(g => g.Last()))
        {
            // For a unit drawn twice, the row is compared with its second card, level 5 in the
            // forced case.
            var row = bed.Data.Db.Find<TblUserUnit>(card.unit.unit_id);
            Assert.NotNull(row);
            Assert.Equal(card.isNew ? 1 : 0, row.is_new);
            Assert.Equal(card.after.level, row.num);
        }
    }

    [Fact]
    public void A_result_shown_again_grants_nothing_more()
    {
        bed.StartQuest(1, 1);
        bed.Time.currentTime.Value = 20f;
        bed.BreakEnemyBase();
        var levels = Levels();
        var titles = Result.GetCards.Select(c => c.title).ToList();

        // Passes the same record again, so the page must notice that its rewards have been given
        // already.
        bed.Screens.ShowPage(ScreenNames.Result, Result.resultData);

        Assert.Equal(levels, Levels());
        Assert.Equal(titles, Result.GetCards.Select(c => c.title));
    }

    [Fact]
    public void A_process_killed_while_saving_a_reward_leaves_the_card_unreceived_and_the_save_whole()
    {
        // Brings the data service up and closes it again, so this process does not hold the save
        // while the child works in the same folder.
        _ = DataService.instance;
        DataService.Close();

        // The child is killed on reaching the reward save, so none of its own cleanup can run.
        ChildProcess.RunUntilReachedThenKill(bed.Data.DataDir, bed.Data.AssetsDir, DataFaults.RewardSave);

        bed.Data.Restart();
        Assert.Null(bed.Data.Db.Find<TblUserUnit>(MigrationChild.RewardUnit));
        // SQLite answers "ok" when it finds no damage in the database file.
        Assert.Equal("ok", bed.Data.Db.ExecuteScalar<string>("PRAGMA integrity_check"));
        // Grants the same card again after the crash. It must count as new at level 1, which shows
        // that the broken attempt left no trace.
        var card = GetCardUIComponent.GetCardData.CreateGetCardDataAndSave(
            new GameUtils.GetCardData { unit = bed.Data.Db.Find<MstUnit>(MigrationChild.RewardUnit), num = 1 }, "", null, false);
        Assert.True(card!.isNew);
        Assert.Equal(1, bed.Data.Db.Find<TblUserUnit>(MigrationChild.RewardUnit)!.num);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_quest_a_result_grants_nothing_and_leaves_for_the_title_alone(bool win)
    {
        var before = Levels();
        bed.LoadWithoutQuest();
        bed.RunBanner();
        if (win) bed.BreakEnemyBase();
        else bed.BreakCamp();

        Assert.Empty(Result.GetCards);
        Assert.Equal(before, Levels());
        Assert.Equal(["scene Title"], new ResultRoad(bed).Walk());
    }

    [Fact]
    public void A_result_page_shown_without_a_record_counts_as_a_defeat_without_a_quest()
    {
        bed.StartQuest(1, 1);
        var before = Levels();

        // A null record must not fall back on the quest being played: the win mark stays hidden,
        // the restart button shows and no card is given.
        bed.Screens.ShowPage(ScreenNames.Result, null);

        Assert.False(Result.Win.SceneObject.ActiveSelf);
        Assert.True(Result.RestartButton.SceneObject.ActiveSelf);
        Assert.Equal(before, Levels());
        Assert.Equal(["scene Title"], new ResultRoad(bed).Walk());
    }

    /// <summary>
    /// A pool is the set of rows sharing one id, so this leaves the id with nothing to draw.
    /// </summary>
    private void EmptyPool(int id) => bed.Data.Db.Execute("DELETE FROM m_get_card_data WHERE id = ?", id);

    private int Levels() => bed.Data.Db.Table<TblUserUnit>().ToList().Sum(u => u.num);
}
