using System.Globalization;

namespace LaneCross.Engine;

/// <summary>
/// Keeps a damaged file, or whatever else stands where a file of ours belongs, under a new name beside it,
/// so that nothing the player had is deleted and the real name is free again.
/// </summary>
public static class DamagedFiles
{
    /// <summary>A name "path.damaged-time" (with "-2", "-3" ... when taken) that nothing uses yet.</summary>
    public static string FreeName(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (var n = 2; FileInspector.KindOf(aside) != FileKind.Missing; n++) aside = $"{path}.damaged-{stamp}-{n}";
        return aside;
    }

    /// <summary>Renames the entry at <paramref name="path"/> (file, folder, link or pipe) to a free name and returns it.</summary>
    public static string MoveAside(string path)
    {
        var aside = FreeName(path);
        Move(path, aside);
        return aside;
    }

    /// <summary>One rename of whatever stands at <paramref name="from"/>; a link is moved itself, not what it points at.</summary>
    public static void Move(string from, string to)
    {
        // Directory.Move renames a link to a folder as the link; File.Move would not find it.
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to);
    }
}
