/*
 * Sorts a failed start by cause. The DataService constructor passes its caught exception to From,
 * then logs and throws the result. From writes the log text itself and takes the player's text
 * from Describe, which weighs the exception together with the folder's present state.
 */
using System.Text;
using LaneCross.Engine;
using SQLite;

/// <summary>Turns what stopped the database from opening into one message for the log and one for the player.</summary>
internal static class DataStartFailure
{
    // errno values, the same on Linux and macOS, that .NET keeps as an IOException's HResult.
    private const int NoPermission = 1, AccessDenied = 13, NoSpace = 28, ReadOnlyFileSystem = 30, NameTooLong = 36, NameTooLongOnMac = 63;

    // SQLite's own limit on a file name, shorter than the system's.
    private const int SqlitePathLimit = 512;

    public static DatabaseUnavailableException From(string folder, string path, Exception e)
    {
        // Already carries both messages, so it passes through unwrapped.
        if (e is DatabaseUnavailableException known) return known;
        var player = Describe(folder, path, e);
        var message = $"The database \"{path}\" in the data folder \"{folder}\" could not be opened: {e.GetType().Name}: {e.Message}";
        return new DatabaseUnavailableException(message, player, e);
    }

    /// <summary>
    /// The first match wins, so order matters: a missing folder is reported only after the more
    /// specific causes have been ruled out.
    /// </summary>
    private static string Describe(string folder, string path, Exception e)
    {
        if (FileInspector.TargetKindOf(folder) is not (FileKind.Directory or FileKind.Missing)) return DataStartTexts.NotAFolder(folder);
        // CannotOpen has many causes, so it counts as a long path only when the length confirms
        // it.
        if (e is PathTooLongException || HasErrno(e, NameTooLong, NameTooLongOnMac) || (IsSqlite(e, SQLite3.Result.CannotOpen) && TooLongForSqlite(path)))
            return DataStartTexts.PathTooLong(folder);
        if (IsSqlite(e, SQLite3.Result.Busy) || IsSqlite(e, SQLite3.Result.Locked)) return DataStartTexts.InUse(folder);
        if (IsSqlite(e, SQLite3.Result.Full) || HasErrno(e, NoSpace)) return DataStartTexts.DiskFull(folder);
        if (e is UnauthorizedAccessException || IsSqlite(e, SQLite3.Result.ReadOnly) || HasErrno(e, NoPermission, AccessDenied, ReadOnlyFileSystem))
            return DataStartTexts.NotWritable(folder);
        if (FileInspector.TargetKindOf(folder) == FileKind.Missing) return DataStartTexts.NotWritable(folder);
        return DataStartTexts.Unknown(folder, e is SQLiteException s ? s.Result.ToString() : e.GetType().Name);
    }

    private static bool IsSqlite(Exception e, SQLite3.Result result) => e is SQLiteException s && s.Result == result;

    private static bool HasErrno(Exception e, params int[] errnos) => e is IOException && errnos.Contains(e.HResult);

    /// <summary>
    /// Counts UTF-8 bytes, not characters, and leaves room for the 8-byte journal suffix: a path of
    /// 503 bytes passes (511), one of 504 is too long (512).
    /// </summary>
    private static bool TooLongForSqlite(string path) => Encoding.UTF8.GetByteCount(path) + "-journal".Length >= SqlitePathLimit;
}
