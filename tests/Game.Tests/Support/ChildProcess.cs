using System.Diagnostics;

namespace LaneCross.Game.Tests.Support;

/// <summary>Runs this test assembly as a game start of its own and kills it at a chosen step.</summary>
public static class ChildProcess
{
    public static void RunUntilReachedThenKill(string dataDir, string assetsDir, string step)
    {
        var assembly = typeof(ChildProcess).Assembly.Location;
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } path ? path : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "exec", assembly, MigrationChild.Command, dataDir, assetsDir, step }) start.ArgumentList.Add(arg);

        using var child = Process.Start(start) ?? throw new InvalidOperationException("The child process did not start.");
        try
        {
            // A guard against a hang, not a measure of speed.
            var line = child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)).GetAwaiter().GetResult();
            if (line != MigrationChild.Reached)
                throw new InvalidOperationException($"The child never reached {step}: \"{line}\" {child.StandardError.ReadToEnd()}");
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }
}
