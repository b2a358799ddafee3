using System.Diagnostics;

namespace LaneCross.Desktop.Hosting;

/// <summary>
/// Holds the loop to the target frame rate and reports the real time each frame took.
/// A late frame is never made up for: the next one starts at once and the schedule restarts from now.
/// </summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double last;
    private double due;

    /// <summary>Waits until the next frame is due and returns the seconds since the previous one.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        double period = 1.0 / Math.Max(1, framesPerSecond);
        double now = clock.Elapsed.TotalSeconds;
        if (now < due)
        {
            double wait = due - now;
            if (wait > 0.002)
                Thread.Sleep(TimeSpan.FromSeconds(wait - 0.001));
            while (clock.Elapsed.TotalSeconds < due)
                Thread.SpinWait(64);
            now = clock.Elapsed.TotalSeconds;
        }
        due = now - due > period ? now + period : due + period;
        float delta = (float)(now - last);
        last = now;
        return delta;
    }
}
