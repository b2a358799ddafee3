using System.Diagnostics;

namespace LaneCross.Desktop.Hosting;

/// <summary>How long the process has been running: the figure a slow first start shows up in.</summary>
internal static class StartClock
{
    public static TimeSpan SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return DateTime.Now - self.StartTime;
    }
}
