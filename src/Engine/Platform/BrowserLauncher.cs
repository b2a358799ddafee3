using System.Diagnostics;

namespace LaneCross.Engine;

/// <summary>Hands a web address to the system's opener as a single argument, never through a shell.</summary>
internal static class BrowserLauncher
{
    /// <summary>Replaced by tests so that no real browser opens.</summary>
    internal static Func<ProcessStartInfo, bool> Start { get; set; } = StartProcess;

    internal static void ResetOpener() => Start = StartProcess;

    public static bool Open(string url)
    {
        var startInfo = CreateStartInfo(url);
        if (startInfo is null)
        {
            Log.Warning($"Refused to open \"{url}\": only http and https addresses are opened.");
            return false;
        }
        return Start(startInfo);
    }

    /// <summary>The command that opens the address, or null when the address is not an absolute http(s) one.</summary>
    internal static ProcessStartInfo? CreateStartInfo(string url)
    {
        if (AsWebAddress(url) is not { } uri) return null;

        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var startInfo = new ProcessStartInfo(opener) { UseShellExecute = false };
        // AbsoluteUri is escaped, so the argument holds no spaces or quotes an opener could split on.
        startInfo.ArgumentList.Add(uri.AbsoluteUri);
        return startInfo;
    }

    /// <summary>The address when it is an absolute http or https one; null for anything else.</summary>
    internal static Uri? AsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : null;

    private static bool StartProcess(ProcessStartInfo startInfo)
    {
        try
        {
            using var process = Process.Start(startInfo);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open \"{startInfo.ArgumentList[0]}\" with {startInfo.FileName}: {e.Message}");
            return false;
        }
    }
}
