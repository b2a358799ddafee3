using System.Diagnostics;

namespace LaneCross.Desktop.Tests;

/// <summary>
/// One Xvfb server shared by every game run of the test session, for machines without a display.
/// One server rather than xvfb-run per run: xvfb-run now and then fails its own clean-up and exits 5,
/// which a test cannot tell from the game's own exit status.
/// </summary>
internal static class VirtualDisplay
{
    private static readonly Lazy<string?> display = new(Start);
    private static Process? server;

    public static string? XvfbPath =>
        new[] { "/usr/bin/Xvfb", "/usr/local/bin/Xvfb" }.FirstOrDefault(File.Exists);

    /// <summary>The display name (":N") of the shared server, started on first use; null if it cannot start.</summary>
    public static string? Display => display.Value;

    private static string? Start()
    {
        if (XvfbPath is not { } path) return null;
        var start = new ProcessStartInfo(path) { RedirectStandardOutput = true, RedirectStandardError = true };
        // -displayfd picks a free display number and writes it to the given descriptor (1: our pipe).
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp" })
            start.ArgumentList.Add(a);
        server = Process.Start(start);
        if (server is null) return null;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(20)) || !int.TryParse(line.Result, out var number))
        {
            Stop();
            return null;
        }
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
        return ":" + number;
    }

    private static void Stop()
    {
        try
        {
            if (server is { HasExited: false }) server.Kill();
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
    }
}
