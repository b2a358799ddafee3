namespace LaneCross.Engine;

/// <summary>
/// Resource names are relative, forward-slashed paths inside the assets folder. Anything that could reach
/// outside it (a ".." segment, a rooted path, a drive or stream colon, a backslash) is refused.
/// </summary>
internal static class ResourcePath
{
    public static void Validate(string path)
    {
        var reason = FindProblem(path);
        if (reason is not null) throw new ResourceException(path ?? "", $"Resource path \"{path}\" is refused: {reason}.");
    }

    private static string? FindProblem(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return "it is empty";
        if (path.Contains('\\')) return "it contains a backslash; use '/'";
        if (path.Contains(':')) return "it contains a colon (a drive letter or stream name)";
        if (path.StartsWith('/') || Path.IsPathRooted(path)) return "it is rooted; resource paths are relative to the assets folder";
        if (path.Any(char.IsControl)) return "it contains a control character";
        if (path.Split('/').Any(segment => segment == "..")) return "it contains a \"..\" segment";
        return null;
    }

    /// <summary>The first existing file among the name itself and the name with each extension added.</summary>
    public static string? FindFile(string root, string path, params string[] extensions)
    {
        var baseFile = Path.GetFullPath(Path.Combine(root, path));
        // Validation already keeps the name inside; this guards against whatever it did not foresee.
        var rootWithSeparator = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
        if (!baseFile.StartsWith(rootWithSeparator, StringComparison.Ordinal))
            throw new ResourceException(path, $"Resource path \"{path}\" is refused: it leads outside the assets folder.");

        if (File.Exists(baseFile)) return Inside(root, path, baseFile);
        foreach (var extension in extensions)
        {
            var candidate = baseFile + extension;
            if (File.Exists(candidate)) return Inside(root, path, candidate);
        }
        return null;
    }

    /// <summary>The file, when its real path is inside the real assets folder: a link inside may lead anywhere.</summary>
    private static string Inside(string root, string path, string file)
    {
        string real, realRoot;
        try
        {
            real = RealPath.Of(file);
            realRoot = Path.TrimEndingDirectorySeparator(RealPath.Of(root)) + Path.DirectorySeparatorChar;
        }
        catch (IOException e)
        {
            throw new ResourceException(path, $"Resource path \"{path}\" is refused: {e.Message}");
        }
        if (!real.StartsWith(realRoot, StringComparison.Ordinal))
            throw new ResourceException(path, $"Resource path \"{path}\" is refused: it is a link to \"{real}\", outside the assets folder.");
        return file;
    }
}
