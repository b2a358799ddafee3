using System.Diagnostics;

namespace LaneCross.Desktop.Hosting;

/// <summary>
/// Times whole frames, update and drawing through the buffer swap, from the start of one frame to the start of the
/// next, after a warm-up long enough for a battle's armies to meet.
/// </summary>
internal sealed class FrameBenchmark
{
    public const int WarmUpFrames = 150;
    public const int MeasuredFrames = 450;

    private readonly List<double> milliseconds = new(MeasuredFrames);
    private long lastTicks;
    private int frame;

    public bool Finished => milliseconds.Count >= MeasuredFrames;

    /// <summary>Called as each frame begins: the time since the last call is the last frame's.</summary>
    public void BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        if (frame++ > WarmUpFrames && !Finished)
            milliseconds.Add(Stopwatch.GetElapsedTime(lastTicks, now).TotalMilliseconds);
        lastTicks = now;
    }

    public string Report(int units)
    {
        var sorted = milliseconds.Order().ToList();
        double median = sorted[sorted.Count / 2], p99 = sorted[(int)(sorted.Count * 0.99)];
        return $"battle benchmark: {units} units; {sorted.Count} frames after {WarmUpFrames} warm-up: median {median:0.00} ms, " +
               $"99th percentile {p99:0.00} ms, max {sorted[^1]:0.00} ms; {1000.0 / sorted.Average():0.0} fps";
    }
}
