using LaneCross.Engine;

/// <summary>
/// Moves aside what stands where the game's own files belong but cannot be used as one: a folder, a pipe or
/// a dangling link under the database's name, its journals' or its temporary files'. Left in place, each
/// would fail every start until someone cleaned up by hand.
/// </summary>
internal static class DatabaseLitter
{
    /// <summary>The game's own temporary files beside the database.</summary>
    public static readonly string[] TemporarySuffixes = [".copying", ".migrating", ".salvaging", ".checking"];

    /// <summary>Clears the way; returns what the player is told when the database's own name was taken, else null.</summary>
    public static string? Clear(string path)
    {
        string? notice = null;
        if (Describe(path, followLink: true) is { } what)
        {
            var aside = DamagedFiles.MoveAside(path);
            Log.Error($"\"{path}\" is {what.English}, not a database. It was moved to \"{aside}\" and the game starts from the packaged copy.");
            notice = DataStartTexts.NameTaken(Path.GetDirectoryName(path)!, what.Japanese, Path.GetFileName(aside));
        }
        foreach (var companion in Companions(path))
        {
            if (Describe(companion, followLink: false) is { } litter)
            {
                var aside = DamagedFiles.MoveAside(companion);
                Log.Warning($"\"{companion}\" was {litter.English} where the game keeps a file of its own; it was moved to \"{aside}\".");
            }
        }
        // A check cut off at a kill leaves its snapshot; nothing else ever removes it.
        DatabaseFile.DeleteWithJournals(path + ".checking");
        return notice;
    }

    private static IEnumerable<string> Companions(string path)
    {
        foreach (var suffix in DatabaseFile.JournalSuffixes) yield return path + suffix;
        foreach (var temporary in TemporarySuffixes)
        {
            yield return path + temporary;
            foreach (var suffix in DatabaseFile.JournalSuffixes) yield return path + temporary + suffix;
        }
    }

    /// <summary>What stands at the path when it is no plain file the game can open, else null.</summary>
    private static (string English, string Japanese)? Describe(string path, bool followLink)
    {
        var kind = FileInspector.KindOf(path);
        if (kind == FileKind.SymbolicLink && followLink)
        {
            kind = FileInspector.TargetKindOf(path);
            if (kind == FileKind.Missing) return ("a link to nothing", DataStartTexts.DanglingLink);
        }
        return kind switch
        {
            FileKind.Directory => ("a folder", DataStartTexts.Folder),
            FileKind.Special => ("a named pipe or device", DataStartTexts.SpecialFile),
            FileKind.SymbolicLink => ("a link", DataStartTexts.Link),
            _ => null,
        };
    }
}
