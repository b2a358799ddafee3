using System.Text.RegularExpressions;
using Xunit;

namespace LaneCross.Desktop.Tests;

public partial class BattleBenchSmokeTests
{
    [DisplayFact]
    public void The_battle_benchmark_runs_its_crowd_and_prints_the_frame_times()
    {
        using var scratch = new TempFolder("lanecross-battlebench");
        var run = GameProcess.Run(["--bench-battle", "--data-dir", scratch.Path], new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" });

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.Matches(Report(), run.Output);
        Assert.DoesNotContain("[Error]", run.Output + run.Errors);
    }

    [GeneratedRegex(@"battle benchmark: 300 units; 450 frames after 150 warm-up: median [\d.]+ ms, 99th percentile [\d.]+ ms, max [\d.]+ ms; [\d.]+ fps; update median [\d.]+ ms, drawing median [\d.]+ ms")]
    private static partial Regex Report();
}
