using Xunit;

namespace LaneCross.Desktop.Tests;

public class BattleSmokeTests
{
    // The banner holds the battle for its first 1.7 s (about 52 frames); the keys come after it, far enough apart
    // that the mana covers any card of the initial deck each time.
    private const string PressOneTwoThree =
        "150 key down Digit1\n151 key up Digit1\n250 key down Digit2\n251 key up Digit2\n350 key down Digit3\n351 key up Digit3\n";

    [DisplayTheory]
    [InlineData("1136x640")]
    [InlineData("1920x1080")]
    public void A_quest_started_from_the_command_line_summons_a_unit_for_each_of_the_keys_one_two_three(string window)
    {
        using var scratch = new TempFolder("lanecross-battle");
        string script = Path.Combine(scratch.Path, "input.txt");
        File.WriteAllText(script, PressOneTwoThree);
        string shot = Path.Combine(scratch.Path, "battle.png");

        var run = GameProcess.Run(["--quest", "1-1", "--frames", "400", "--input", script, "--screenshot", shot, "--window", window,
            "--data-dir", Path.Combine(scratch.Path, "data")], new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" });

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        var summoned = run.Output.Split('\n').Where(l => l.Contains("Summoned ")).ToList();
        Assert.Equal(["slot 1", "slot 2", "slot 3"], summoned.Select(l => l.Split(" from ")[1][..6]));
        Assert.DoesNotContain("[Error]", run.Output + run.Errors);
        Assert.True(new FileInfo(shot).Length > 0);
    }
}
