using LaneCross.Engine;
using SQLite;
using Talvor.Database.Schema;

/// <summary>
/// Reads what still reads back from the progress tables of a damaged file, table by table and row by row:
/// a bad page costs the rows on it, not the table, and a table that cannot be read costs only that table.
/// </summary>
internal static class ProgressSalvage
{
    // Rows on one bad leaf page, and then some: past this many failed probes the rest of the table is given up.
    private const int MaxProbes = 4096;

    public static OldProgress Read(string path)
    {
        try
        {
            using var damaged = new SQLiteConnection(path, SQLiteOpenFlags.ReadWrite) { BusyTimeout = DatabaseFile.BusyTimeout };
            return new(Read<TblUserDeck>(damaged), Read<TblUserUnit>(damaged), Read<MstStage>(damaged), Read<MstQuest>(damaged));
        }
        catch (SQLiteException e)
        {
            Log.Warning($"Nothing of \"{path}\" could be read for salvage: {e.Message}");
            return OldProgress.Unreadable;
        }
    }

    private static OldProgressTable<T> Read<T>(SQLiteConnection db) where T : new()
    {
        var table = ProgressTables.NameOf<T>();
        List<string> columns;
        try { columns = db.GetTableInfo(table).Select(c => c.Name).ToList(); }
        catch (SQLiteException) { return OldProgressTable<T>.Absent(unreadable: true); }
        if (columns.Count == 0 || ProgressTables.FindMissingKey<T>(columns) is not null) return OldProgressTable<T>.Absent(unreadable: true);

        var rows = new List<T>();
        var whole = true;
        long? last = null;
        while (true)
        {
            long? next;
            try { next = NextRowId(db, table, last); }
            catch (SQLiteException)
            {
                whole = false;
                next = FirstReadableRowIdAfter(db, table, last);
            }
            if (next is not { } id) break;
            try
            {
                foreach (var row in db.Query<T>($"SELECT * FROM \"{table}\" WHERE rowid = ?", id))
                {
                    if (Plausible(row)) rows.Add(row);
                    else whole = false;
                }
            }
            catch (SQLiteException) { whole = false; }
            last = id;
        }
        // Nothing read back at all: the table is lost, and the fresh file keeps what it ships with.
        return rows.Count == 0 && !whole ? OldProgressTable<T>.Absent(unreadable: true) : new(rows, columns, whole);
    }

    private static long? NextRowId(SQLiteConnection db, string table, long? after) => after is { } a
        ? db.ExecuteScalar<long?>($"SELECT rowid FROM \"{table}\" WHERE rowid > ? ORDER BY rowid LIMIT 1", a)
        : db.ExecuteScalar<long?>($"SELECT rowid FROM \"{table}\" ORDER BY rowid LIMIT 1");

    /// <summary>Steps past a bad page: each probe seeks afresh from the root, so it works again beyond the page's rows.</summary>
    private static long? FirstReadableRowIdAfter(SQLiteConnection db, string table, long? after)
    {
        var probe = (after ?? 0) + 1;
        for (var tries = 0; tries < MaxProbes; tries++, probe++)
        {
            try { return db.ExecuteScalar<long?>($"SELECT rowid FROM \"{table}\" WHERE rowid >= ? ORDER BY rowid LIMIT 1", probe); }
            catch (SQLiteException) { }
        }
        return null;
    }

    /// <summary>Damage can also garble values; a row no game could have written is left out.</summary>
    private static bool Plausible<T>(T row) => row switch
    {
        TblUserUnit u => u.num is >= 1 and <= PlayerCardDataModel.MaxLevel,
        TblUserDeck d => d.deck_id >= 1 && d.num >= 1,
        MstQuest q => q.clear_status is >= 0 and <= 7 && float.IsFinite(q.best_time) && q.best_time >= 0,
        _ => true,
    };
}
