using System.Globalization;
using SQLite;

/// <summary>File work on the database: the safe copy, health checks, setting a damaged file aside.</summary>
internal static class DatabaseFile
{
    private static readonly string[] journalSuffixes = ["-journal", "-wal", "-shm"];

    /// <summary>The tables the game reads; a file without any of them is not a game database.</summary>
    public static readonly string[] Tables =
        ["m_quest", "m_stage", "m_unit", "m_unit_level_parameter", "m_get_card_data", "m_version_info", "t_user_unit", "t_user_deck"];

    /// <summary>The tables progress is carried over from.</summary>
    public static readonly string[] ProgressTables = ["t_user_deck", "t_user_unit", "m_stage", "m_quest"];

    public static SQLiteConnection Open(string path) =>
        new(path, SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create);

    /// <summary>
    /// Copies the packaged file to a temporary name beside the target and renames it into place, so a crash
    /// mid-copy never leaves a short file behind under the real name.
    /// </summary>
    public static void CopyPackaged(string source, string target)
    {
        if (!File.Exists(source))
            throw new DatabaseUnavailableException($"The packaged database \"{source}\" is missing; the game cannot start without it.");
        var temporary = target + ".copying";
        try
        {
            DeleteWithJournals(temporary);
            WriteCopy(source, temporary);
            if (FindDamage(temporary) is { } damage)
                throw new DatabaseUnavailableException($"The packaged database \"{source}\" cannot be used ({damage}).");
            DataFaults.Step(DataFaults.CopyRename);
            Replace(temporary, target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DatabaseUnavailableException($"The packaged database \"{source}\" could not be copied to \"{target}\": {e.Message}", e);
        }
        finally
        {
            if (File.Exists(temporary)) TryDelete(temporary);
        }
    }

    /// <summary>What makes the file unusable, or null when it opens as a game database.</summary>
    /// <remarks>
    /// Opened for writing so that a journal left by a crash is rolled back, not reported as damage. A file about to be
    /// carried over is read only for its progress, so one from an older version may lack tables that came later.
    /// </remarks>
    public static string? FindDamage(string path, bool aboutToCarryOver = false)
    {
        try
        {
            using var check = new SQLiteConnection(path, SQLiteOpenFlags.ReadWrite);
            var verdict = check.ExecuteScalar<string>("PRAGMA quick_check;");
            if (!string.Equals(verdict, "ok", StringComparison.Ordinal)) return $"integrity check: {verdict}";
            var present = check.QueryScalars<string>("SELECT name FROM sqlite_master WHERE type = 'table';");
            var missing = Tables.Where(t => !present.Contains(t)).ToList();
            if (missing.Count == 0 || (aboutToCarryOver && ProgressTables.Any(present.Contains))) return null;
            return $"missing tables: {string.Join(", ", missing)}";
        }
        catch (SQLiteException e) when (e.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile)
        {
            return e.Message;
        }
    }

    /// <summary>Renames the file (and any journal of it) to a free "name.damaged-time" and returns the new name.</summary>
    public static string SetAside(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (var n = 2; File.Exists(aside); n++) aside = $"{path}.damaged-{stamp}-{n}";
        File.Move(path, aside);
        foreach (var suffix in journalSuffixes)
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        }
        return aside;
    }

    /// <summary>
    /// A journal left without its file would be rolled back into a fresh copy placed under that name and
    /// spoil it, so it is kept aside first.
    /// </summary>
    public static void SetAsideJournals(string path)
    {
        foreach (var suffix in journalSuffixes)
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, $"{path}{suffix}.orphan-{Guid.NewGuid():N}");
        }
    }

    /// <summary>One rename: the target is either the old file or the whole new one, never a mix.</summary>
    public static void Replace(string source, string target) => File.Move(source, target, overwrite: true);

    public static void DeleteWithJournals(string path)
    {
        foreach (var suffix in journalSuffixes)
        {
            if (File.Exists(path + suffix)) File.Delete(path + suffix);
        }
        if (File.Exists(path)) File.Delete(path);
    }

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
