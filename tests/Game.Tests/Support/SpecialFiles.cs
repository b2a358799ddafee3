using System.Diagnostics;

namespace LaneCross.Game.Tests.Support;

/// <summary>Entries a plain file write cannot make: folders under a file's name, named pipes and dangling links.</summary>
public static class SpecialFiles
{
    /// <summary>Makes an entry of the named kind: "folder", "dangling link", "named pipe".</summary>
    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, path + ".nowhere");
                break;
            case "named pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]) ?? throw new InvalidOperationException("mkfifo did not start"))
                {
                    mkfifo.WaitForExit();
                    if (mkfifo.ExitCode != 0) throw new InvalidOperationException($"mkfifo {path} failed");
                }
                break;
            default:
                throw new ArgumentException(kind);
        }
    }
}
