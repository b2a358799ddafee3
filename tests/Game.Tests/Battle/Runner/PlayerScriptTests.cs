/*
 * Checks the text format of a player script and how its errors reach the user. Most cases call
 * PlayerScript.Parse on a string and look at the actions or at the exception's message. The last
 * goes through BattleTool.Run with a real file, to see the same message on the error writer with
 * the usage exit code.
 */
using LaneCross.Game.Tests.Support;
using LaneCross.Tools.Battle;
using LaneCross.Tools.Battle.Players;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Runner;

public sealed class PlayerScriptTests
{
    [Fact]
    public void A_script_reads_as_timed_slots_and_upgrades_in_order()
    {
        // Slots count from 1 in the text and from 0 in ScriptAction, so "play 5" becomes 4; an
        // upgrade has a null slot. Equal times keep their file order.
        var actions = PlayerScript.Parse("plan.txt", "# opening\n0 play 1\r\n\n2.5 upgrade\n2.5   play 5\n");

        Assert.Equal([new ScriptAction(0f, 0), new ScriptAction(2.5f, null), new ScriptAction(2.5f, 4)], actions);
    }

    [Theory]
    [InlineData("0 play 1\n1 play 6\n", "plan.txt:2: \"6\" is not a slot: the hand's slots are 1 to 5")]
    [InlineData("0 play 0\n", "plan.txt:1: \"0\" is not a slot")]
    [InlineData("0,5 play 1\n", "plan.txt:1: \"0,5\" is not a time in seconds")]
    [InlineData("NaN play 1\n", "plan.txt:1: \"NaN\" is not a time")]
    [InlineData("-1 play 1\n", "plan.txt:1: \"-1\" is not a time")]
    [InlineData("1 jump\n", "plan.txt:1: expected \"TIME play SLOT\" or \"TIME upgrade\"")]
    [InlineData("1 play\n", "plan.txt:1: expected")]
    [InlineData("1 upgrade now\n", "plan.txt:1: expected")]
    [InlineData("# fine\n5 play 1\n4 play 2\n", "plan.txt:3: time 4 comes before 5 of the line above")]
    public void A_bad_line_is_named_by_file_and_line(string text, string message)
    {
        var e = Assert.Throws<PlayerScriptException>(() => PlayerScript.Parse("plan.txt", text));

        // Only the start is compared, so a row may give a shortened message.
        Assert.StartsWith(message, e.Message);
    }

    [Fact]
    public void A_decimal_point_reads_the_same_under_a_comma_decimal_culture()
    {
        using var culture = CommaDecimalCulture.Use();

        Assert.Equal(1.5f, PlayerScript.Parse("plan.txt", "1.5 upgrade\n")[0].Time);
    }

    [Fact]
    public void The_runner_refuses_a_script_with_a_bad_line_before_it_plays()
    {
        var script = Path.Combine(Path.GetTempPath(), $"lanecross-script-{Guid.NewGuid():N}.txt");
        File.WriteAllText(script, "0 play 1\n3 play nine\n");
        try
        {
            var errors = new StringWriter();
            var code = BattleTool.Run(["--quest", "1-1", "--player", "script", script], new StringWriter(), errors);

            Assert.Equal(BattleTool.Usage, code);
            // The whole error text is compared, so it must hold this one message and end in a bare
            // line feed.
            Assert.Equal($"{script}:2: \"nine\" is not a slot: the hand's slots are 1 to 5\n", errors.ToString());
        }
        finally
        {
            File.Delete(script);
        }
    }
}
