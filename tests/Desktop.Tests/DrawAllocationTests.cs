using System.Text.RegularExpressions;
using Xunit;

namespace LaneCross.Desktop.Tests;

public partial class DrawAllocationTests
{
    [DisplayFact]
    public void Drawing_a_crowded_frame_allocates_nothing_once_warm()
    {
        using var scratch = new TempFolder("lanecross-alloc");
        string data = scratch.Path;
        var run = GameProcess.Run(["--bench-draw", "--data-dir", data], new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" });
        Assert.True(run.ExitCode == 0, run.Errors);
        var report = Report().Match(run.Output);
        Assert.True(report.Success, "no benchmark report in: " + run.Output);
        Assert.Equal("600", report.Groups["sprites"].Value);
        Assert.Equal("0", report.Groups["bytes"].Value);
    }

    [DisplayFact]
    public void Drawing_the_deck_page_with_every_card_allocates_nothing_once_warm()
    {
        using var scratch = new TempFolder("lanecross-alloc");
        var run = GameProcess.Run(["--scene", "DeckPage", "--bench-draw", "--data-dir", scratch.Path],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" });
        Assert.True(run.ExitCode == 0, run.Errors);
        var report = Report().Match(run.Output);
        Assert.True(report.Success, "no benchmark report in: " + run.Output);
        Assert.Equal("0", report.Groups["bytes"].Value);
    }

    [GeneratedRegex(@"(?<sprites>\d+) sprites, .* allocated (?<bytes>\d+) bytes per frame")]
    private static partial Regex Report();
}
