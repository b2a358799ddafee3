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

        if (File.Exists(baseFile)) return baseFile;
        foreach (var extension in extensions)
        {
            var candidate = baseFile + extension;
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
