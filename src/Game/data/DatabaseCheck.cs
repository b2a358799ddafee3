using SQLite;
using Talvor.Database.Schema;

/// <summary>Whether a file is a game database at all, and whether it is the one this version ships.</summary>
internal static class DatabaseCheck
{
    /// <summary>The row type of every table the game reads.</summary>
    public static readonly Type[] RowTypes =
    [
        typeof(MstQuest), typeof(MstStage), typeof(MstUnit), typeof(MstUnitLevelParameter), typeof(MstGetCardData),
        typeof(MstVersionInfo), typeof(TblUserUnit), typeof(TblUserDeck),
    ];

    public static IEnumerable<string> Tables => RowTypes.Select(t => new TableMapping(t).TableName);

    /// <summary>What makes the file unusable, or null when it reads as a game database, of this version or an older one.</summary>
    /// <remarks>
    /// Opened for writing so that a journal left by a crash is rolled back, not reported as damage. A sound file
    /// that lacks tables or columns, or a version row, is an older version to carry over, not damage; only a file
    /// with none of the progress tables is no game database.
    /// </remarks>
    public static string? FindDamage(string path)
    {
        try
        {
            using var check = new SQLiteConnection(path, SQLiteOpenFlags.ReadWrite) { BusyTimeout = DatabaseFile.BusyTimeout };
            var verdict = check.ExecuteScalar<string>("PRAGMA quick_check;");
            if (!string.Equals(verdict, "ok", StringComparison.Ordinal)) return $"integrity check: {verdict}";
            var present = check.QueryScalars<string>("SELECT name FROM sqlite_master WHERE type = 'table';");
            return ProgressTables.Names.Any(present.Contains) ? null : "none of the game's progress tables";
        }
        catch (SQLiteException e) when (e.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile)
        {
            return e.Message;
        }
    }

    /// <summary>
    /// True when the file has every table and column this version reads and names the packaged file's version
    /// in its m_version_info: a file restored from an older version is carried over even when the stored
    /// version is this one.
    /// </summary>
    public static bool IsCurrent(SQLiteConnection db, IReadOnlyCollection<string> packagedVersions)
    {
        foreach (var row in RowTypes)
        {
            var mapping = db.GetMapping(row);
            var columns = db.GetTableInfo(mapping.TableName).Select(c => c.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);
            if (mapping.Columns.Any(c => !columns.Contains(c.Name))) return false;
        }
        if (packagedVersions.Count == 0) return true;
        return db.QueryScalars<string>("SELECT version FROM m_version_info").Any(packagedVersions.Contains);
    }

    /// <summary>The version rows of the packaged file; none when it has none or cannot be read.</summary>
    public static List<string> VersionsOf(string packagedFile)
    {
        try
        {
            using var packaged = new SQLiteConnection(packagedFile, SQLiteOpenFlags.ReadOnly);
            return packaged.QueryScalars<string>("SELECT version FROM m_version_info");
        }
        catch (SQLiteException)
        {
            return [];
        }
    }
}
