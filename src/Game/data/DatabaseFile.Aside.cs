using LaneCross.Engine;

/// <summary>Keeping a damaged file aside, byte for byte, before anything replaces it.</summary>
internal static partial class DatabaseFile
{
    /// <summary>
    /// Copies the file and its journals to a free "name.damaged-time" and returns that name. A copy, not a
    /// rename, so that the real name never stands empty: a start killed before the fresh file is renamed over
    /// it finds the damaged file again and salvages again.
    /// </summary>
    public static string CopyAside(string path)
    {
        var aside = DamagedFiles.FreeName(path);
        foreach (var suffix in JournalSuffixes)
        {
            if (File.Exists(path + suffix)) CopyFlushed(path + suffix, aside + suffix);
        }
        CopyFlushed(path, aside);
        return aside;
    }

    /// <summary>
    /// A copy of the file and its journals as they are, taken before a check opens the file and SQLite rolls
    /// a journal into it: should the file turn out damaged, this copy is the original to keep.
    /// </summary>
    public static string Snapshot(string path)
    {
        var snapshot = path + ".checking";
        DeleteWithJournals(snapshot);
        foreach (var suffix in JournalSuffixes)
        {
            if (File.Exists(path + suffix)) File.Copy(path + suffix, snapshot + suffix);
        }
        File.Copy(path, snapshot);
        return snapshot;
    }

    /// <summary>Renames a snapshot and its journals to a free "name.damaged-time" beside <paramref name="path"/>.</summary>
    public static string KeepSnapshotAside(string snapshot, string path)
    {
        var aside = DamagedFiles.FreeName(path);
        foreach (var suffix in JournalSuffixes)
        {
            if (File.Exists(snapshot + suffix)) File.Move(snapshot + suffix, aside + suffix);
        }
        File.Move(snapshot, aside);
        FolderSync.FlushFolderOf(aside);
        return aside;
    }

    /// <summary>
    /// A journal left without its file would be rolled back into a fresh copy placed under that name and
    /// spoil it, so it is kept aside first.
    /// </summary>
    public static void SetAsideJournals(string path)
    {
        foreach (var suffix in JournalSuffixes)
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, $"{path}{suffix}.orphan-{Guid.NewGuid():N}");
        }
    }

    private static void CopyFlushed(string from, string to)
    {
        using (var input = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        using (var output = new FileStream(to, FileMode.CreateNew, FileAccess.Write))
        {
            input.CopyTo(output);
            output.Flush(flushToDisk: true);
        }
        FolderSync.FlushFolderOf(to);
    }
}
