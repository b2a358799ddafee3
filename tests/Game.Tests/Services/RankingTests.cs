/*
 * Checks how TalvorRanking keeps its answer state: OnFinishApi parses a JSON answer into res and
 * raises IsDone, and the Send methods lower IsDone again. A fresh host and ranking are made for
 * each case. The ranking is also a single instance, reached through TalvorRanking.instance.
 */
using LaneCross.Engine;
using Talvor.Services.Ranking;
using Xunit;

namespace LaneCross.Game.Tests.Services;

public sealed class RankingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TalvorRanking ranking;

    public RankingTests()
    {
        ranking = new SceneObject("Ranking").AddComponent<TalvorRanking>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_ranking_is_uninitialised_and_sending_only_clears_the_answered_flag()
    {
        // An answer is delivered before each send so that IsDone is true and the send has a flag
        // to clear.
        ranking.OnFinishApi("{}");
        Assert.True(ranking.IsDone);

        ranking.SendNormalScore(12.5f);
        Assert.False(ranking.IsDone);
        ranking.OnFinishApi("{}");
        ranking.SendHardScore(1f);
        Assert.False(ranking.IsDone);
        ranking.OnFinishApi("{}");
        ranking.SendExStageScore(1f);
        Assert.False(ranking.IsDone);
        Assert.False(ranking.IsInitialized());
        ranking.ShowRankingList();
    }

    /// <summary>
    /// Here {"status_code": 3} sets the code and leaves id and error as empty strings, while the
    /// unknown member "extra" is ignored.
    /// </summary>
    [Theory]
    [InlineData("{\"status_code\": 3}", "", 3, "")]
    [InlineData("{\"id\": \"r-17\", \"status_code\": 0, \"error\": \"\"}", "r-17", 0, "")]
    [InlineData("{\"error\": \"maintenance\", \"extra\": [1, 2]}", "", 0, "maintenance")]
    [InlineData("{}", "", 0, "")]
    public void An_answer_is_read_by_member_name_and_missing_members_keep_their_defaults(string json, string id, int code, string error)
    {
        ranking.OnFinishApi(json);

        Assert.True(ranking.IsDone);
        Assert.NotNull(ranking.res);
        Assert.Equal(id, ranking.res!.id);
        Assert.Equal(code, ranking.res.status_code);
        Assert.Equal(error, ranking.res.error);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"status_code\": \"three\"}")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void A_malformed_answer_is_logged_and_leaves_no_answer_rather_than_the_last_one(string json)
    {
        // A good answer comes first, so res is not null and the check below proves that the bad
        // one cleared it.
        ranking.OnFinishApi("{\"status_code\": 5}");
        var lines = new List<string>();
        void Record(LogLevel level, string message) => lines.Add(message);
        Log.AddSink(Record);
        try
        {
            ranking.OnFinishApi(json);
        }
        finally
        {
            // The log is shared static state, so the sink is removed even if parsing throws.
            Log.RemoveSink(Record);
        }

        // A failed parse still counts as answered, so IsDone alone does not mean that res can be
        // read.
        Assert.True(ranking.IsDone);
        Assert.Null(ranking.res);
        Assert.Contains(lines, l => l.Contains("ranking", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_answer_arrives_by_message_name()
    {
        // The method is found by its string name, so renaming OnFinishApi would compile and still
        // break this path.
        ranking.SceneObject.SendMessage("OnFinishApi", "{\"status_code\": 3}");
        Assert.Equal(3, ranking.res!.status_code);
    }

    [Fact]
    public void A_second_ranking_removes_itself_and_the_first_keeps_serving()
    {
        var second = new SceneObject("Ranking 2").AddComponent<TalvorRanking>();
        // The second ranking's removal is checked after one frame has run.
        host.Step();

        Assert.False(second.Exists());
        Assert.Same(ranking, TalvorRanking.instance);
    }
}
