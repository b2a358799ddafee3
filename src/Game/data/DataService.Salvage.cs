using LaneCross.Engine;
using Talvor.Database.Schema;

public sealed partial class DataService
{
    private static void CheckExistingFile(string path, string databaseName)
    {
        // The check rolls a journal into the file; should the file prove damaged, the copy is the original to keep.
        var snapshot = DatabaseFile.HasJournal(path) ? DatabaseFile.Snapshot(path) : null;
        try
        {
            if (DatabaseCheck.FindDamage(path) is { } damage) SalvageDamagedFile(path, databaseName, damage, snapshot);
        }
        finally
        {
            if (snapshot is not null) DatabaseFile.DeleteWithJournals(snapshot);
        }
    }

    /// <summary>
    /// Keeps a copy of the damaged file aside, reads what it still holds of the progress into a fresh packaged
    /// copy built beside it, and renames that over the damaged file. Until that rename the damaged file stays
    /// where it is, so a start killed on the way salvages again from it.
    /// </summary>
    private static void SalvageDamagedFile(string path, string databaseName, string damage, string? snapshot)
    {
        var aside = snapshot is not null ? DatabaseFile.KeepSnapshotAside(snapshot, path) : DatabaseFile.CopyAside(path);
        DataFaults.Step(DataFaults.SalvageRead);
        var salvaged = ProgressSalvage.Read(path);
        var staging = path + ".salvaging";
        DatabaseFile.DeleteWithJournals(staging);
        DatabaseFile.CopyPackaged(PackagedFilePath(databaseName), staging);
        using (var fresh = DatabaseFile.Open(staging))
        {
            fresh.RunInTransaction(() =>
            {
                ProgressCarrier.Carry(fresh, salvaged, path);
                // Owned units lost where deck rows survived: a deck may only hold cards the player owns.
                if (!salvaged.Units.WholeTable)
                    fresh.Execute("DELETE FROM t_user_deck WHERE unit_id NOT IN (SELECT unit_id FROM t_user_unit)");
            });
        }
        DataFaults.Step(DataFaults.SalvageReplace);
        // Journals of the damaged file are kept in the copy aside; left here they would be rolled into the fresh file.
        DatabaseFile.DeleteJournals(path);
        DatabaseFile.Replace(staging, path);
        Preferences.SetString(APP_VERSION_KEY, ApplicatioVersion.version);
        ReportSalvage(path, damage, aside, salvaged);
    }

    private static void ReportSalvage(string path, string damage, string aside, OldProgress salvaged)
    {
        var name = Path.GetFileName(aside);
        if (salvaged.IsEmpty)
        {
            Log.Error($"The database \"{path}\" cannot be used ({damage}) and none of its progress could be read. " +
                $"It was kept as \"{aside}\" and the game starts from the packaged copy.");
            AddNotice(DataStartTexts.Damaged(name));
            return;
        }
        var cards = salvaged.Units.Rows.Select(u => u.unit_id).Distinct().Count();
        var decks = salvaged.Decks.Rows.Select(d => d.deck_id).Distinct().Count();
        var cleared = salvaged.Quests.Rows.Where(q => q.IsCleared).Select(q => (q.stage_id, q.quest_id)).Distinct().Count();
        Log.Error($"The database \"{path}\" cannot be used ({damage}). It was kept as \"{aside}\"; the progress that still read back " +
            $"({Count(salvaged.Units)} t_user_unit, {Count(salvaged.Decks)} t_user_deck, {Count(salvaged.Stages)} m_stage, " +
            $"{Count(salvaged.Quests)} m_quest rows) was carried into a fresh packaged copy.");
        AddNotice(DataStartTexts.Salvaged(cards, decks, cleared, salvaged.IsPartial, name));
    }

    private static string Count<T>(OldProgressTable<T> table) =>
        table.IsAbsent ? "no" : table.WholeTable ? $"all {table.Rows.Count}" : $"{table.Rows.Count} readable";
}
