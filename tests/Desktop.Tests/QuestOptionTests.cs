/*
 * Checks how HostOptions.Parse reads the STAGE-QUEST value of --quest and --won. A good value
 * gives options and a null error; a bad one gives null options and an error naming the option.
 */
using LaneCross.Desktop.Hosting;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class QuestOptionTests
{
    [Theory]
    [InlineData("1-1", 1, 1)]
    [InlineData("21-5", 21, 5)]
    public void A_quest_is_named_by_its_stage_and_number(string text, int stage, int quest)
    {
        var options = HostOptions.Parse(["--quest", text], out var error);
        Assert.Null(error);
        Assert.Equal(stage, options!.Quest!.stageId);
        Assert.Equal(quest, options.Quest.questId);
    }

    /// <summary>
    /// The refused values cover a missing part, stage zero, a third part, letters, a leading minus
    /// and a leading space.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("1-")]
    [InlineData("0-1")]
    [InlineData("1-1-1")]
    [InlineData("a-b")]
    [InlineData("-1-2")]
    [InlineData(" 1-1")]
    public void Anything_else_is_refused_with_what_it_should_look_like(string text)
    {
        Assert.Null(HostOptions.Parse(["--quest", text], out var error));
        Assert.Contains("--quest needs STAGE-QUEST", error);
    }

    [Fact]
    public void A_won_quest_is_named_the_same_way_and_refused_the_same_way()
    {
        var won = HostOptions.Parse(["--won", "16-10"], out _)!.Won!;
        Assert.Equal((16, 10), (won.stageId, won.questId));

        // The message must name --won here, although the accepted form is the same.
        Assert.Null(HostOptions.Parse(["--won", "16"], out var error));
        Assert.Contains("--won needs STAGE-QUEST", error);
    }
}
