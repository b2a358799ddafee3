/*
 * Starts the game with --bench-draw and reads from its printed report how many bytes each frame
 * allocates, which must be zero. Both tests go through BenchDraw, which checks the exit code,
 * matches the report and hands back the regex match with its named groups.
 */
using System.Text.RegularExpressions;
using Xunit;

namespace LaneCross.Desktop.Tests;

public partial class DrawAllocationTests
{
    [DisplayFact]
    public void Drawing_a_crowded_frame_allocates_nothing_once_warm()
    {
        var report = BenchDraw();
        // Checking the count first keeps a zero from passing because the crowded frame drew too
        // little.
        Assert.Equal("600", report.Groups["sprites"].Value);
        Assert.Equal("0", report.Groups["bytes"].Value);
    }

    [DisplayFact]
    public void Drawing_the_deck_page_with_every_card_allocates_nothing_once_warm()
    {
        var report = BenchDraw("--scene", "DeckPage");
        Assert.Equal("0", report.Groups["bytes"].Value);
    }

    // The report --bench-draw prints for its own crowded frame, or for the scene named.
    private static Match BenchDraw(params string[] scene)
    {
        using var scratch = new TempFolder("lanecross-alloc");
        var run = GameProcess.Run([.. scene, "--bench-draw", "--data-dir", scratch.Path],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" });
        // The exit code comes first so that a crashed run shows its own error text.
        Assert.True(run.ExitCode == 0, run.Errors);
        var report = Report().Match(run.Output);
        Assert.True(report.Success, "no benchmark report in: " + run.Output);
        return report;
    }

    [GeneratedRegex(@"(?<sprites>\d+) sprites, .* allocated (?<bytes>\d+) bytes per frame")]
    private static partial Regex Report();
}
