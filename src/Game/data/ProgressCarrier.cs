using LaneCross.Engine;
using SQLite;
using Talvor.Data;
using Talvor.Database.Schema;

/// <summary>Writes the player's progress from an old or damaged file's rows into a fresh pristine file.</summary>
internal static partial class ProgressCarrier
{
    /// <summary>
    /// Owned units and decks are taken whole; stages and quests keep their new master values and take only
    /// the progress columns of the old row with the same key. A new row without an old one stays as shipped,
    /// and so does a progress column the old file did not have. A table the old file could not give keeps
    /// its packaged rows. Last, every stage a cleared boss quest opens is open, and the first stage always is.
    /// </summary>
    /// <param name="source">The old file, for the log.</param>
    public static void Carry(SQLiteConnection fresh, OldProgress old, string source)
    {
        if (!old.Units.IsAbsent) ReplaceUnits(fresh, old.Units, source);
        if (!old.Decks.IsAbsent) ReplaceDecks(fresh, old.Decks, source);
        DataFaults.Step(DataFaults.MigrateCarry);

        var oldStages = MergeStages(old.Stages.Rows, source).ToDictionary(s => s.stage_id);
        foreach (var row in fresh.Table<MstStage>().ToList())
        {
            if (!oldStages.TryGetValue(row.stage_id, out var was)) continue;
            if (old.Stages.Has(nameof(MstStage.is_new))) row.is_new = was.is_new;
            if (old.Stages.Has(nameof(MstStage.is_show))) row.is_show = was.is_show;
            fresh.InsertOrReplace(row);
        }

        var oldQuests = MergeQuests(old.Quests.Rows, source).ToDictionary(q => (q.stage_id, q.quest_id));
        foreach (var row in fresh.Table<MstQuest>().ToList())
        {
            if (!oldQuests.TryGetValue((row.stage_id, row.quest_id), out var was)) continue;
            if (old.Quests.Has(nameof(MstQuest.is_new))) row.is_new = was.is_new;
            if (old.Quests.Has(nameof(MstQuest.clear_status))) row.clear_status = was.clear_status;
            if (old.Quests.Has(nameof(MstQuest.best_time))) row.best_time = was.best_time;
            fresh.InsertOrReplace(row);
        }

        OpenStagesEarned(fresh, source);
    }

    private static void ReplaceUnits(SQLiteConnection fresh, OldProgressTable<TblUserUnit> old, string source)
    {
        var packaged = fresh.Table<TblUserUnit>().ToDictionary(u => u.unit_id);
        var units = MergeUnits(old.Rows, source);
        foreach (var unit in units)
        {
            packaged.TryGetValue(unit.unit_id, out var shipped);
            if (!old.Has(nameof(TblUserUnit.num))) unit.num = shipped?.num ?? 1;
            if (!old.Has(nameof(TblUserUnit.is_new))) unit.is_new = shipped?.is_new ?? 0;
        }
        fresh.DeleteAll<TblUserUnit>();
        fresh.InsertAll(units, runInTransaction: false);
    }

    private static void ReplaceDecks(SQLiteConnection fresh, OldProgressTable<TblUserDeck> old, string source)
    {
        var decks = MergeDecks(old.Rows, source);
        if (!old.Has(nameof(TblUserDeck.num))) decks.ForEach(d => d.num = 1);
        fresh.DeleteAll<TblUserDeck>();
        fresh.InsertAll(decks, runInTransaction: false);
    }

    /// <summary>What a cleared boss quest opened is open, whatever the old file said; the very first stage always is.</summary>
    private static void OpenStagesEarned(SQLiteConnection fresh, string source)
    {
        var opened = fresh.Execute("UPDATE m_stage SET is_show = 1 WHERE is_show != 1 AND (stage_id = ? OR stage_id IN " +
            "(SELECT stage_id + 1 FROM m_quest WHERE is_boss = 1 AND clear_status != 0))",
            StageQuestDataConstants.startNormalStageQuestData.stageId);
        if (opened > 0) Log.Warning($"{opened} stages that \"{source}\" kept closed were opened: a cleared boss quest opens the next stage.");
    }
}
