using SQLite;
using Talvor.Database.Schema;

/// <summary>Writes the player's progress from the old file's rows into a fresh pristine file.</summary>
internal static class ProgressCarrier
{
    /// <summary>
    /// Owned units and decks are taken whole; stages and quests keep their new master values and take only
    /// the progress columns of the old row with the same key. A new row without an old one stays as shipped.
    /// </summary>
    public static void Carry(SQLiteConnection fresh, List<TblUserDeck> decks, List<TblUserUnit> units, List<MstStage> stages, List<MstQuest> quests)
    {
        fresh.DeleteAll<TblUserDeck>();
        fresh.DeleteAll<TblUserUnit>();
        fresh.InsertAll(decks, runInTransaction: false);
        fresh.InsertAll(units, runInTransaction: false);
        DataFaults.Step(DataFaults.MigrateCarry);

        var oldStages = new Dictionary<int, MstStage>();
        foreach (var s in stages) oldStages.TryAdd(s.stage_id, s);
        foreach (var row in fresh.Table<MstStage>().ToList())
        {
            if (!oldStages.TryGetValue(row.stage_id, out var old)) continue;
            row.is_new = old.is_new;
            row.is_show = old.is_show;
            fresh.InsertOrReplace(row);
        }

        var oldQuests = new Dictionary<(int, int), MstQuest>();
        foreach (var q in quests) oldQuests.TryAdd((q.stage_id, q.quest_id), q);
        foreach (var row in fresh.Table<MstQuest>().ToList())
        {
            if (!oldQuests.TryGetValue((row.stage_id, row.quest_id), out var old)) continue;
            row.is_new = old.is_new;
            row.clear_status = old.clear_status;
            row.best_time = old.best_time;
            fresh.InsertOrReplace(row);
        }
    }
}
