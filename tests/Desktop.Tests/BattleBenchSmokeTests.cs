/*
 * Runs the battle benchmark in a process of its own and checks the shape and fixed counts of its
 * printed report, not how fast it was.
 */
using System.Text.RegularExpressions;
using Xunit;

namespace LaneCross.Desktop.Tests;

public partial class BattleBenchSmokeTests
{
    [DisplayFact]
    public void The_battle_benchmark_runs_its_crowd_and_prints_the_frame_times_and_where_the_drawing_goes()
    {
        using var scratch = new TempFolder("lanecross-battlebench");
        // OpenAL Soft's null driver lets the game run without an audio device.
        var run = GameProcess.Run(["--bench-battle", "--data-dir", scratch.Path], new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" });

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.Matches(Report(), run.Output);
        Assert.Matches(PartsReport(), run.Output);
        Assert.DoesNotContain("[Error]", run.Output + run.Errors);
    }

    /// <summary>
    /// The unit and frame counts are literal, so changing the benchmark's size means changing this
    /// pattern too.
    /// </summary>
    [GeneratedRegex(@"battle benchmark: 300 units; 450 frames after 150 warm-up: median [\d.]+ ms, 99th percentile [\d.]+ ms, max [\d.]+ ms; [\d.]+ fps; update median [\d.]+ ms, drawing median [\d.]+ ms")]
    private static partial Regex Report();

    /// <summary>
    /// Timings may be 0, but both counts must begin with 1 to 9: a median of no draw calls fails.
    /// </summary>
    [GeneratedRegex(@"drawing parts, median/99th ms: clear [\d.]+/[\d.]+, behind [\d.]+/[\d.]+, sprites [\d.]+/[\d.]+, world canvas [\d.]+/[\d.]+, " +
                    @"screen canvas [\d.]+/[\d.]+, present [\d.]+/[\d.]+, swap [\d.]+/[\d.]+; draw calls median [1-9]\d*, texture switches median [1-9]\d*")]
    private static partial Regex PartsReport();
}
