using LaneCross.Engine;
using Talvor.Database.Schema;

public sealed partial class DataService
{
    /// <summary>
    /// Builds a new pristine file beside the old one, carries the progress rows into it in one transaction,
    /// swaps it in with one rename and only then stores the new version. Any failure leaves the old file and
    /// the old version, so the next start tries again; a crash at any point does the same.
    /// </summary>
    public static void MigrateDatabase(List<TblUserDeck> decks, List<TblUserUnit> units, List<MstStage> stages, List<MstQuest> quests) =>
        MigrateDatabase(OldProgress.Of(decks, units, stages, quests));

    private static void MigrateDatabase(OldProgress old)
    {
        var current = _instance ??= new DataService(DatabaseFileName);
        if (!current.NeedsCarryOver) return;
        var target = current.filePath;
        var staging = target + ".migrating";
        try
        {
            DatabaseFile.DeleteWithJournals(staging);
            DatabaseFile.CopyPackaged(PackagedFilePath(Path.GetFileName(target)), staging);
            using (var fresh = DatabaseFile.Open(staging))
            {
                fresh.RunInTransaction(() => ProgressCarrier.Carry(fresh, old, target));
            }
            DataFaults.Step(DataFaults.MigrateReplace);
            current._connection.Close();
            _instance = null;
            DatabaseFile.Replace(staging, target);
            DataFaults.Step(DataFaults.MigrateVersion);
            Preferences.SetString(APP_VERSION_KEY, ApplicatioVersion.version);
            _instance = new DataService(DatabaseFileName);
            Log.Info($"The database \"{target}\" was carried over to version {ApplicatioVersion.version}.");
        }
        catch (Exception e)
        {
            Log.Error($"The database \"{target}\" could not be carried over to version {ApplicatioVersion.version}; " +
                $"the game goes on with the file as it was and tries again at the next start. {e.GetType().Name}: {e.Message}");
            TryDeleteStaging(staging);
            _instance ??= new DataService(DatabaseFileName);
        }
    }

    private static void StartMigration(DataService service)
    {
        OldProgress old;
        try
        {
            old = OldProgressReader.Read(service.connection, service.filePath);
        }
        catch (Exception e)
        {
            Log.Error($"The progress in \"{service.filePath}\" could not be read for the update to {ApplicatioVersion.version}; " +
                $"the file is kept as it is and the update is tried again at the next start. {e.Message}");
            return;
        }
        MigrateDatabase(old);
    }

    private static void TryDeleteStaging(string staging)
    {
        try { DatabaseFile.DeleteWithJournals(staging); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unfinished file \"{staging}\" could not be removed; it is replaced at the next attempt. {e.Message}");
        }
    }
}
