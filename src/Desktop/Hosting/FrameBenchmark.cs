using System.Diagnostics;

namespace LaneCross.Desktop.Hosting;

/// <summary>
/// Times whole frames, from the start of one to the start of the next (update, drawing and the buffer swap), and
/// the update and the drawing on their own, after a warm-up long enough for a battle's armies to meet.
/// </summary>
internal sealed class FrameBenchmark
{
    public const int WarmUpFrames = 150;
    public const int MeasuredFrames = 450;

    private readonly List<double> frames = new(MeasuredFrames);
    private readonly List<double> updates = new(MeasuredFrames);
    private readonly List<double> draws = new(MeasuredFrames);
    private long frameStart;
    private long partStart;
    private int frame;

    public bool Finished => frames.Count >= MeasuredFrames;

    public Rendering.DrawParts Parts { get; } = new();

    private bool Measuring => frame > WarmUpFrames && !Finished;

    /// <summary>Called as each frame begins, before its update: the time since the last call is the last frame's.</summary>
    public void BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        if (Measuring)
            frames.Add(Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds);
        frame++;
        frameStart = now;
        partStart = now;
        Parts.Recording = Measuring;
    }

    public void EndUpdate() => Part(updates);

    public void BeginDraw() => partStart = Stopwatch.GetTimestamp();

    public void EndDraw() => Part(draws);

    private void Part(List<double> into)
    {
        if (Measuring)
            into.Add(Stopwatch.GetElapsedTime(partStart).TotalMilliseconds);
    }

    public string Report(int units)
    {
        var sorted = frames.Order().ToList();
        double median = sorted[sorted.Count / 2], p99 = sorted[(int)(sorted.Count * 0.99)];
        return $"battle benchmark: {units} units; {sorted.Count} frames after {WarmUpFrames} warm-up: median {median:0.00} ms, " +
               $"99th percentile {p99:0.00} ms, max {sorted[^1]:0.00} ms; {1000.0 / sorted.Average():0.0} fps; " +
               $"update median {Median(updates):0.00} ms, drawing median {Median(draws):0.00} ms";
    }

    private static double Median(List<double> values) => values.Count == 0 ? 0 : values.Order().ElementAt(values.Count / 2);
}
