using System.Diagnostics;

namespace LaneCross.Engine.Tests;

/// <summary>Entries a plain file write cannot make: named pipes and dangling links.</summary>
public static class SpecialFiles
{
    public static void MakeNamedPipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]) ?? throw new InvalidOperationException("mkfifo did not start");
        mkfifo.WaitForExit();
        if (mkfifo.ExitCode != 0) throw new InvalidOperationException($"mkfifo {path} failed");
    }

    public static void MakeDanglingLink(string path) => File.CreateSymbolicLink(path, path + ".nowhere");

    /// <summary>Makes an entry of the named kind: "folder", "dangling link", "named pipe".</summary>
    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "folder": Directory.CreateDirectory(Path.Combine(path, "inside")); break;
            case "dangling link": MakeDanglingLink(path); break;
            case "named pipe": MakeNamedPipe(path); break;
            default: throw new ArgumentException(kind);
        }
    }
}
