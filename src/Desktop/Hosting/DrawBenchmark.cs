/*
 * Collects draw times and the calling thread's allocated bytes, then sums them up in one line.
 * BeginDraw and EndDraw must bracket each frame on one thread, as both figures are differences
 * from what BeginDraw stored. Report needs recorded frames, so it follows Finished.
 */
using System.Diagnostics;

namespace LaneCross.Desktop.Hosting;

/// <summary>Times each frame's drawing (through the buffer swap) and counts what it allocates, after a warm-up.</summary>
internal sealed class DrawBenchmark
{
    public const int WarmUpFrames = 60;
    public const int MeasuredFrames = 300;

    private readonly List<double> milliseconds = new(MeasuredFrames);
    private long startTicks;
    private long startBytes;
    private long allocatedBytes;
    private int frame;

    public bool Finished => milliseconds.Count >= MeasuredFrames;

    public void BeginDraw()
    {
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        startTicks = Stopwatch.GetTimestamp();
    }

    public void EndDraw()
    {
        // Time is read before the byte counter, the reverse of BeginDraw, keeping both counter
        // calls outside the timed span.
        double ms = Stopwatch.GetElapsedTime(startTicks).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - startBytes;
        // Frames 1 to 60 are dropped and 61 to 360 kept.
        if (++frame <= WarmUpFrames || Finished)
            return;
        milliseconds.Add(ms);
        allocatedBytes += bytes;
    }

    public string Report(int sprites, int labels, int graphics)
    {
        var sorted = milliseconds.Order().ToList();
        // With 300 samples these are indexes 150 and 285; an empty list would throw.
        double median = sorted[sorted.Count / 2], p95 = sorted[(int)(sorted.Count * 0.95)];
        return $"draw benchmark: {sprites} sprites, {labels} world labels, {graphics} interface graphics; " +
               $"{sorted.Count} frames after {WarmUpFrames} warm-up: median {median:0.00} ms, 95th percentile {p95:0.00} ms, " +
               $"max {sorted[^1]:0.00} ms; allocated {allocatedBytes / (double)sorted.Count:0} bytes per frame";
    }
}
