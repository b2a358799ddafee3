using LaneCross.Engine;
using SQLite;

/// <summary>File work on the database: the safe copy, the rename into place, journals, keeping a damaged file aside.</summary>
internal static partial class DatabaseFile
{
    public static readonly string[] JournalSuffixes = ["-journal", "-wal", "-shm"];

    /// <summary>Another copy of the game may hold the file for a moment; longer than this, it is in use elsewhere.</summary>
    public static readonly TimeSpan BusyTimeout = TimeSpan.FromSeconds(2);

    public static SQLiteConnection Open(string path) =>
        new(path, SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create) { BusyTimeout = BusyTimeout };

    /// <summary>
    /// Copies the packaged file to a temporary name beside the target and renames it into place, so a crash
    /// mid-copy never leaves a short file behind under the real name.
    /// </summary>
    public static void CopyPackaged(string source, string target)
    {
        if (!File.Exists(source))
            throw DatabaseUnavailableException.PackagedCopy($"The packaged database \"{source}\" is missing; the game cannot start without it.", source);
        var temporary = target + ".copying";
        try
        {
            DeleteWithJournals(temporary);
            WriteCopy(source, temporary);
            if (DatabaseCheck.FindDamage(temporary) is { } damage)
                throw DatabaseUnavailableException.PackagedCopy($"The packaged database \"{source}\" cannot be used ({damage}).", source);
            DataFaults.Step(DataFaults.CopyRename);
            Replace(temporary, target);
        }
        finally
        {
            if (File.Exists(temporary)) TryDelete(temporary);
        }
    }

    /// <summary>
    /// One rename: the target is either the old file or the whole new one, never a mix. The folder is flushed
    /// after it, since the rename lives there and a power loss could otherwise bring the old name back.
    /// </summary>
    public static void Replace(string source, string target)
    {
        File.Move(source, target, overwrite: true);
        FolderSync.FlushFolderOf(target);
    }

    public static void DeleteWithJournals(string path)
    {
        DeleteJournals(path);
        if (File.Exists(path)) File.Delete(path);
    }

    public static void DeleteJournals(string path)
    {
        foreach (var suffix in JournalSuffixes)
        {
            if (File.Exists(path + suffix)) File.Delete(path + suffix);
        }
    }

    public static bool HasJournal(string path) => JournalSuffixes.Any(s => FileInspector.KindOf(path + s) != FileKind.Missing);

    private static void WriteCopy(string source, string temporary)
    {
        var bytes = File.ReadAllBytes(source);
        using var output = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write);
        var half = bytes.Length / 2;
        output.Write(bytes, 0, half);
        DataFaults.Step(DataFaults.CopyWrite);
        output.Write(bytes, half, bytes.Length - half);
        output.Flush(flushToDisk: true);
    }

    private static void TryDelete(string path)
    {
        try { DeleteWithJournals(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* a stale temporary is replaced next time */ }
    }
}
