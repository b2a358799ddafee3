using LaneCross.Engine;
using SQLite;
using Talvor.Database.Schema;

/// <summary>
/// Reads the progress of a sound file from an older version. A table or column that version did not have
/// yet is reported and left to the packaged values; any read error stops the carry-over, which is tried
/// again at the next start.
/// </summary>
internal static class OldProgressReader
{
    public static OldProgress Read(SQLiteConnection old, string path) =>
        new(Read<TblUserDeck>(old, path), Read<TblUserUnit>(old, path), Read<MstStage>(old, path), Read<MstQuest>(old, path));

    private static OldProgressTable<T> Read<T>(SQLiteConnection old, string path) where T : new()
    {
        var table = ProgressTables.NameOf<T>();
        var columns = old.GetTableInfo(table).Select(c => c.Name).ToList();
        if (columns.Count == 0)
        {
            Log.Warning($"\"{path}\" has no table {table}; its packaged rows are kept.");
            return OldProgressTable<T>.Absent();
        }
        if (ProgressTables.FindMissingKey<T>(columns) is { } noKey)
        {
            Log.Warning($"Table {table} of \"{path}\" cannot be carried over: {noKey}. Its packaged rows are kept.");
            return OldProgressTable<T>.Absent();
        }
        if (ProgressTables.MissingColumns<T>(columns) is { Count: > 0 } missing)
            Log.Warning($"Table {table} of \"{path}\" has no column {string.Join(", ", missing)}; the packaged values are kept there.");
        return new(old.Table<T>().ToList(), columns);
    }
}
