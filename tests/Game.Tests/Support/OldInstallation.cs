/*
 * Puts a player database into an outdated state and later compares the migrated result with what
 * was recorded. Create edits the bed's database, copies four tables into memory, stores the
 * version and restarts the bed. WithoutColumn and WithoutTable then alter the file and return a
 * new instance with adjusted expectations, so callers must check against the returned one; DropKey
 * changes no values and returns nothing. AssertCarriedOver joins the recorded rows with the
 * packaged file: progress comes from the record, other values from the package.
 */
using LaneCross.Engine;
using SQLite;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Support;

/// <summary>
/// A data folder as an older version left it: progress in every progress column, a few master values that
/// the new file changes, and the old version stored. <see cref="AssertCarriedOver"/> checks a start against it.
/// </summary>
public sealed class OldInstallation
{
    public const string OldVersion = "1.6.0";

    private OldInstallation(List<TblUserUnit> units, List<TblUserDeck> decks, List<MstStage> stages, List<MstQuest> quests)
    {
        Units = units;
        Decks = decks;
        Stages = stages;
        Quests = quests;
    }

    public List<TblUserUnit> Units { get; }

    public List<TblUserDeck> Decks { get; }

    public List<MstStage> Stages { get; }

    public List<MstQuest> Quests { get; }

    /// <param name="version">The version stored in the preferences; the current one makes a save of this version.</param>
    public static OldInstallation Create(DataTestBed bed, Action<SQLiteConnection>? alsoChange = null, string version = OldVersion)
    {
        var db = bed.Db;
        // One user row is removed, one changed and one inserted, so the migration has to keep all
        // three kinds of difference.
        db.Execute("DELETE FROM t_user_unit WHERE unit_id = 17");
        db.Execute("UPDATE t_user_unit SET num = 12, is_new = 1 WHERE unit_id = 19");
        db.Insert(new TblUserUnit { unit_id = 25, num = 3, is_new = 1 });
        PlayerCardDataModel.InsertInitialDeckData(1);
        // Deck 2 holds units 25 and 19 with the same counts, 3 and 12, that the player was just
        // given.
        db.InsertAll(new[] { PlayerCardDataModel.CreateInstance(2, 25, 3), PlayerCardDataModel.CreateInstance(2, 19, 12) });
        db.Execute("UPDATE m_stage SET is_show = 1, is_new = 0 WHERE stage_id IN (1, 2)");
        // A master value: AssertCarriedOver expects the packaged name, so an 'old name' that
        // survives fails the test. The same goes for the name, target_time and bgm of quest 2/1
        // and the rarity of unit 1.
        db.Execute("UPDATE m_stage SET name = 'old name' WHERE stage_id = 3");
        db.Execute("UPDATE m_quest SET clear_status = 7, best_time = 61.5, is_new = 0 WHERE stage_id = 1 AND quest_id = 1");
        db.Execute("UPDATE m_quest SET clear_status = 1, best_time = 70.25, is_new = 0 WHERE stage_id = 1 AND quest_id = 2");
        db.Execute("UPDATE m_quest SET name = 'old', target_time = 999, bgm = 3 WHERE stage_id = 2 AND quest_id = 1");
        db.Execute("UPDATE m_unit SET rarity = 1 WHERE unit_id = 1");
        // Runs before the snapshot, so whatever the caller changes becomes part of the
        // expectation.
        alsoChange?.Invoke(db);
        // ToList reads the rows now; taken after the restart, the expectation could already
        // contain migrated values.
        var old = new OldInstallation(
            db.Table<TblUserUnit>().ToList(), db.Table<TblUserDeck>().ToList(),
            db.Table<MstStage>().ToList(), db.Table<MstQuest>().ToList());
        Preferences.SetString(DataService.APP_VERSION_KEY, version);
        bed.Restart();
        return old;
    }

    /// <summary>Drops a column from the old file, as a version before it was added would have left it: the packaged values are expected there.</summary>
    public OldInstallation WithoutColumn(DataTestBed bed, string table, string column)
    {
        // This form of using closes the writing connection before the packaged file is opened.
        // Table and column are put into the text because SQL parameters cannot stand for
        // identifiers.
        using (var db = new SQLiteConnection(bed.DatabaseFile)) db.Execute($"ALTER TABLE {table} DROP COLUMN {column}");
        using var pristine = new SQLiteConnection(bed.PackagedFile, SQLiteOpenFlags.ReadOnly);
        // Only the list of the named table gets a column; the others pass through as they are.
        // With "m_quest" and "best_time", quest 1/1 no longer expects 61.5 but the packaged best
        // time, and keeps its clear_status of 7.
        return new OldInstallation(
            Packaged(Units, pristine.Table<TblUserUnit>().ToList(), u => u.unit_id, table == "t_user_unit" ? column : null),
            Decks,
            Packaged(Stages, pristine.Table<MstStage>().ToList(), s => s.stage_id, table == "m_stage" ? column : null),
            Packaged(Quests, pristine.Table<MstQuest>().ToList(), q => (q.stage_id, q.quest_id), table == "m_quest" ? column : null));
    }

    /// <summary>Rebuilds a table of the old file without its key, as a version that did not declare one would have made it.</summary>
    public static void DropKey(DataTestBed bed, string table)
    {
        using var db = new SQLiteConnection(bed.DatabaseFile);
        // CREATE TABLE AS SELECT copies columns and rows but no primary key or other constraint.
        // The old table must go before the rename, because its name has to be free.
        db.Execute($"CREATE TABLE plain AS SELECT * FROM {table}");
        db.Execute($"DROP TABLE {table}");
        db.Execute($"ALTER TABLE plain RENAME TO {table}");
    }

    /// <summary>
    /// Returns the old rows with one column replaced by the packaged value, matched by key. A row
    /// whose key the packaged file lacks gets the value a new T has.
    /// </summary>
    private static List<T> Packaged<T, TKey>(List<T> old, List<T> pristine, Func<T, TKey> key, string? column) where T : new() where TKey : notnull
    {
        if (column is null) return old;
        // The column name must equal the property name, including case; otherwise this is null and
        // the first row fails.
        var property = typeof(T).GetProperty(column)!;
        var shipped = pristine.ToDictionary(key);
        return old.Select(row =>
        {
            var copy = new T();
            // Each row is copied so that the instance this one was made from keeps its values.
            // Properties without a setter are skipped because SetValue would throw on them.
            foreach (var p in typeof(T).GetProperties().Where(p => p.CanWrite)) p.SetValue(copy, p.GetValue(row));
            property.SetValue(copy, shipped.TryGetValue(key(row), out var packaged) ? property.GetValue(packaged) : property.GetValue(new T()));
            return copy;
        }).ToList();
    }

    /// <summary>Drops a table from the old file, as a version before it was added would have left it.</summary>
    public OldInstallation WithoutTable(DataTestBed bed, string table)
    {
        using (var db = new SQLiteConnection(bed.DatabaseFile)) db.Execute($"DROP TABLE {table}");
        // An empty list means different things later: for the user tables no row may exist, while
        // stages and quests fall back to their packaged progress.
        return new OldInstallation(
            table == "t_user_unit" ? [] : Units, table == "t_user_deck" ? [] : Decks,
            table == "m_stage" ? [] : Stages, table == "m_quest" ? [] : Quests);
    }

    /// <summary>The current file holds every progress value of the old one and the new master values elsewhere.</summary>
    public void AssertCarriedOver(SQLiteConnection now, string pristineFile)
    {
        using var pristine = new SQLiteConnection(pristineFile, SQLiteOpenFlags.ReadOnly);
        Assert.Equal(Rows(Units, u => (u.unit_id, u.num, u.is_new)), Rows(now.Table<TblUserUnit>(), u => (u.unit_id, u.num, u.is_new)));
        Assert.Equal(Rows(Decks, d => (d.deck_id, d.unit_id, d.num)), Rows(now.Table<TblUserDeck>(), d => (d.deck_id, d.unit_id, d.num)));

        var oldStages = Stages.ToDictionary(s => s.stage_id);
        var nowStages = now.Table<MstStage>().ToDictionary(s => s.stage_id);
        // A packaged stage that is missing from the current file fails at the dictionary lookup
        // below.
        foreach (var shipped in pristine.Table<MstStage>())
        {
            var expected = oldStages.TryGetValue(shipped.stage_id, out var old)
                ? (shipped.name, shipped.image, old.is_show, old.is_new) : (shipped.name, shipped.image, shipped.is_show, shipped.is_new);
            var actual = nowStages[shipped.stage_id];
            Assert.Equal(expected, (actual.name, actual.image, actual.is_show, actual.is_new));
        }

        var oldQuests = Quests.ToDictionary(q => (q.stage_id, q.quest_id));
        var nowQuests = now.Table<MstQuest>().ToDictionary(q => (q.stage_id, q.quest_id));
        // Equal counts, together with the lookup of every packaged key below, prove that both
        // files hold the same quests.
        Assert.Equal(pristine.Table<MstQuest>().Count(), nowQuests.Count);
        foreach (var shipped in pristine.Table<MstQuest>())
        {
            // Starts from the packaged quest and overwrites only the three progress values. Quest
            // 1/1 thus expects status 7 and time 61.5 beside its packaged name.
            var expected = shipped.Clone();
            if (oldQuests.TryGetValue((shipped.stage_id, shipped.quest_id), out var old))
            {
                expected.is_new = old.is_new;
                expected.clear_status = old.clear_status;
                expected.best_time = old.best_time;
            }
            Assert.Equal(QuestText(expected), QuestText(nowQuests[(shipped.stage_id, shipped.quest_id)]));
        }

        Assert.Equal(Rows(pristine.Table<MstUnit>(), u => (u.unit_id, u.prefab, u.rarity, u.cost, u.sort_type)),
            Rows(now.Table<MstUnit>(), u => (u.unit_id, u.prefab, u.rarity, u.cost, u.sort_type)));
    }

    /// <summary>
    /// Sorting makes the stored row order irrelevant, and duplicates stay, so a doubled row fails
    /// the comparison.
    /// </summary>
    private static List<T> Rows<TRow, T>(IEnumerable<TRow> rows, Func<TRow, T> key) => rows.Select(key).OrderBy(k => k).ToList();

    /// <summary>
    /// Reads the properties by reflection, so a column added to MstQuest is compared without a
    /// change here. The invariant culture keeps decimals alike on all machines.
    /// </summary>
    private static string QuestText(MstQuest q) => string.Join("|", typeof(MstQuest).GetProperties()
        .Where(p => p.GetCustomAttributes(typeof(IgnoreAttribute), false).Length == 0)
        .Select(p => Convert.ToString(p.GetValue(q), System.Globalization.CultureInfo.InvariantCulture)));
}
