/*
 * Tests how progress in m_quest and m_stage decides which stages and quests are offered and which
 * times are totalled. Clear marks quests directly in the database, and StageQuestDataModel is then
 * asked for lists, totals and cleared flags. TotalTimeStore keeps totals per difficulty between
 * reads, so its test depends on the order of clears, reads and updates. The fixed stage ranges
 * behind the difficulties are checked as well.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Talvor.Data;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Data;

public sealed class StageQuestProgressTests : IDisposable
{
    private readonly DataTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Updates an existing row only; for a pair that is not in m_quest it changes nothing and
    /// reports nothing.
    /// </summary>
    private void Clear(int stage, int quest, float time = 60f) =>
        bed.Db.Execute("UPDATE m_quest SET clear_status = 1, best_time = ? WHERE stage_id = ? AND quest_id = ?", time, stage, quest);

    /// <summary>
    /// The stage passed in carries only its id, so the result must come from the quest rows in the
    /// database.
    /// </summary>
    private static List<int> QuestsShown(int stageId) =>
        StageQuestDataModel.GetQuests(new MstStage { stage_id = stageId }).Select(q => q.quest_id).ToList();

    [Fact]
    public void A_stage_lists_its_cleared_quests_and_the_first_uncleared_one()
    {
        Assert.Equal([1], QuestsShown(1));

        // With 1 to 3 cleared, quest 4 is the first uncleared one and ends the list. With all ten
        // cleared there is no next quest, so the list simply stops at 10.
        foreach (var q in new[] { 1, 2, 3 }) Clear(1, q);
        Assert.Equal([1, 2, 3, 4], QuestsShown(1));

        foreach (var q in Enumerable.Range(1, 10)) Clear(1, q);
        Assert.Equal(Enumerable.Range(1, 10), QuestsShown(1));
    }

    [Fact]
    public void The_total_time_sums_only_cleared_quests()
    {
        // With nothing cleared the total is 0, not a failure on an empty sum.
        Assert.Equal(0f, StageQuestDataModel.GetTotalTime(1, 8));
        Clear(1, 1, 61.5f);
        Clear(8, 10, 70.25f);
        // Stage 9 lies outside the range 1 to 8, so its 500 must not count: 61.5 + 70.25 = 131.75.
        // A float holds these values exactly, so plain equality works.
        Clear(9, 1, 500f);

        Assert.Equal(131.75f, StageQuestDataModel.GetTotalTime(1, 8));
    }

    [Theory]
    [InlineData(1, Difficulty.Normal)]
    [InlineData(8, Difficulty.Normal)]
    [InlineData(9, Difficulty.Hard)]
    [InlineData(16, Difficulty.Hard)]
    [InlineData(17, Difficulty.Ex)]
    [InlineData(21, Difficulty.Ex)]
    public void Stage_numbers_fall_into_their_difficulty(int stageId, Difficulty expected)
    {
        Assert.Equal(expected, DifficultyHelper.GetDifficulty(stageId));
    }

    [Fact]
    public void The_hard_stages_are_listed_only_once_stage_nine_is_open()
    {
        var hard = new StageQuestSelectController.StageQuestArguments(9, 16);
        Assert.Empty(StageQuestDataModel.GetStages(hard));
        Assert.Equal([1], StageQuestDataModel.GetStages(new(1, 8)).Select(s => s.stage_id));

        // Opening the stage directly shows that is_show decides the listing. The second call sees
        // the change, so the list is read anew and not kept from the first.
        bed.Db.Execute("UPDATE m_stage SET is_show=1 WHERE stage_id=?", 9);

        Assert.Equal([9], StageQuestDataModel.GetStages(hard).Select(s => s.stage_id));
    }

    [Fact]
    public void Cleared_reads_the_quest_row_and_a_missing_pair_is_an_error()
    {
        Clear(3, 9);

        Assert.True(StageQuestDataModel.IsCleard(3, 9));
        // Quest 21-5 has a row that is not cleared and gives false, while stage 22 has no row and
        // throws. Callers must pass a pair that exists.
        Assert.False(StageQuestDataModel.IsCleard(21, 5));
        Assert.Throws<InvalidOperationException>(() => StageQuestDataModel.IsCleard(22, 1));
    }

    [Fact]
    public void Totals_are_computed_on_first_read_and_refreshed_only_for_the_difficulty_asked()
    {
        TotalTimeStore store = null!;
        bed.Host.Build(() => store = new SceneObject("Totals").AddComponent<TotalTimeStore>());
        // Cleared after the store was built and yet included in the first totals, so these are
        // computed when first read and not on creation.
        Clear(1, 1, 10f);
        Clear(9, 1, 20f);

        Assert.Equal((10f, 20f, 0f), (store.normalTotalTime, store.hardTotalTime, store.exTotalTime));

        Clear(2, 1, 5f);
        Clear(10, 1, 7f);
        // Stage 12 falls in the hard range 9 to 16, so only the hard total is refreshed: 20 + 7 =
        // 27. The normal total stays at 10 although 2-1 has added 5 in the database.
        store.UpdateTotalTime(12);

        Assert.Equal((10f, 27f), (store.normalTotalTime, store.hardTotalTime));
        Assert.Same(store, TotalTimeStore.instance);
    }

    [Fact]
    public void The_campaign_constants_bound_each_difficulty()
    {
        var pairs = new[]
        {
            StageQuestDataConstants.startNormalStageQuestData, StageQuestDataConstants.endNormalStageQuestData,
            StageQuestDataConstants.startHardStageQuestData, StageQuestDataConstants.endHardStageQuestData,
            StageQuestDataConstants.startExStageQuestData, StageQuestDataConstants.endExStageQuestData,
            StageQuestDataConstants.reviewStageQuestData,
        };
        // Each pair prints as stage-quest, so one string pins all the bounds, in the order of the
        // array.
        Assert.Equal("1-1 8-10 9-1 16-10 17-1 21-5 3-9", string.Join(" ", pairs.Select(p => p.ToString())));
        Assert.Equal((9, 16), DifficultyHelper.GetStageRange(Difficulty.Hard));
    }
}
