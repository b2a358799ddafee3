/*
 * Checks which difficulty's score TalvorRanking lets the player send, based on the quest rows in
 * the test bed's database. Each case clears one quest, then asks about all three difficulties, so
 * opening a wrong one fails too.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Talvor.Database.Schema;
using Talvor.Services.Ranking;
using Xunit;

namespace LaneCross.Game.Tests.Services;

public sealed class RankingSendTests : IDisposable
{
    private readonly DataTestBed bed = new();
    private readonly TalvorRanking ranking;

    public RankingSendTests()
    {
        ranking = new SceneObject("Ranking").AddComponent<TalvorRanking>();
    }

    public void Dispose() => bed.Dispose();

    private static void Clear(int stage, int quest)
    {
        var connection = DataService.instance.connection;
        // First throws when no row matches, so a wrong stage or quest number cannot pass
        // unnoticed.
        var row = connection.Table<MstQuest>().First(q => q.stage_id == stage && q.quest_id == quest);
        row.clear_status = (int)ClearStatus.Cleared;
        connection.InsertOrReplace(row);
    }

    /// <summary>
    /// Stage 8 quest 10 opens only Normal; quest 9, one short of it, opens nothing.
    /// </summary>
    [Theory]
    [InlineData(8, 10, true, false, false)]
    [InlineData(16, 10, false, true, false)]
    [InlineData(21, 5, false, false, true)]
    [InlineData(8, 9, false, false, false)]
    public void A_score_can_be_sent_once_the_final_quest_of_its_difficulty_is_cleared(int stage, int quest, bool normal, bool hard, bool ex)
    {
        Clear(stage, quest);

        Assert.Equal(normal, ranking.EnableSendNormalScore());
        Assert.Equal(hard, ranking.EnableSendHardScore());
        Assert.Equal(ex, ranking.EnableSendExStageScore());
    }
}
