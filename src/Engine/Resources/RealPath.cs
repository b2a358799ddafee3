namespace LaneCross.Engine;

/// <summary>The path a file really has once every symbolic link on the way to it is followed.</summary>
internal static class RealPath
{
    // As many links as the kernels allow on one path before they call it a loop.
    private const int MaxLinks = 40;

    private static readonly char[] separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    /// <exception cref="IOException">The links on the way loop.</exception>
    public static string Of(string path)
    {
        var full = Path.GetFullPath(path);
        var current = Path.GetPathRoot(full)!;
        var rest = new LinkedList<string>(Parts(full[current.Length..]));
        var links = 0;
        while (rest.First is { } first)
        {
            rest.RemoveFirst();
            var part = first.Value;
            if (part == ".") continue;
            // Everything walked so far is already real, so its parent is too.
            if (part == "..")
            {
                current = Path.GetDirectoryName(current) ?? current;
                continue;
            }
            var next = Path.Combine(current, part);
            if (FileInspector.KindOf(next) != FileKind.SymbolicLink || new FileInfo(next).LinkTarget is not { } target)
            {
                current = next;
                continue;
            }
            if (++links > MaxLinks) throw new IOException($"\"{path}\" leads through more than {MaxLinks} links.");
            if (Path.IsPathRooted(target)) current = Path.GetPathRoot(target)!;
            foreach (var piece in Parts(Path.IsPathRooted(target) ? target[current.Length..] : target).Reverse()) rest.AddFirst(piece);
        }
        return current;
    }

    private static string[] Parts(string path) => path.Split(separators, StringSplitOptions.RemoveEmptyEntries);
}
