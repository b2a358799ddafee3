using System.Diagnostics;

namespace LaneCross.Desktop.Tests;

/// <summary>Runs the real game executable as its own process, under the current display or a virtual one.</summary>
internal static class GameProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static string Executable => Path.Combine(AppContext.BaseDirectory, "LaneCross.dll");

    /// <summary>Null when a window can be opened; otherwise why not.</summary>
    public static string? NoDisplayReason =>
        HasOwnDisplay || VirtualDisplay.XvfbPath is not null
            ? null
            : "no DISPLAY and no Xvfb: the window smoke tests need an X display (apt-get install xvfb)";

    private static bool HasOwnDisplay => Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    public sealed record Result(int ExitCode, string Output, string Errors);

    public static Result Run(IEnumerable<string> args, IDictionary<string, string>? environment = null, TimeSpan? limit = null)
    {
        var allowed = limit ?? Limit;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        // Without a display, the shared virtual one; runs that never open a window work even without that.
        if (!HasOwnDisplay && VirtualDisplay.Display is { } virtualDisplay)
            start.Environment["DISPLAY"] = virtualDisplay;
        start.ArgumentList.Add(Executable);
        foreach (string a in args)
            start.ArgumentList.Add(a);
        foreach (var (key, value) in environment ?? new Dictionary<string, string>())
            start.Environment[key] = value;

        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start " + Executable);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(allowed))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not end within {allowed.TotalSeconds} s: {string.Join(' ', args)}");
        }
        process.WaitForExit();
        return new Result(process.ExitCode, output.Result, errors.Result);
    }
}
