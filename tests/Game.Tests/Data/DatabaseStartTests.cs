/*
 * Follows the database through its start: the first copy from the packaged file, later starts,
 * damaged files, closing and deleting. The first read of DataService.instance does the work, so a
 * test prepares the packaged file, the data folder, the stored version or a fault before it reads.
 * After a failed start the tests look for what must not remain, namely a database file, stray
 * files or a recorded version. After a good one they count rows, 21 stages or 185 quests, to show
 * that the packaged content is really there.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Data;

public sealed class DatabaseStartTests : IDisposable
{
    private readonly DataTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_fresh_data_folder_gets_the_packaged_copy_and_the_current_version_without_a_migration()
    {
        var service = DataService.instance;

        Assert.Equal(bed.DatabaseFile, service.filePath);
        Assert.Equal("1.7.0", bed.StoredVersion);
        Assert.Equal(21, service.connection.Table<MstStage>().Count());
        // A second read returns the service that is already open and does not start again.
        Assert.Same(service, DataService.instance);
        Assert.Empty(bed.Errors);
        Assert.Empty(bed.StrayFiles());
    }

    [Fact]
    public void A_second_start_of_the_same_version_keeps_the_progress()
    {
        bed.Db.Execute("UPDATE m_quest SET clear_status = 7, best_time = 61.5 WHERE stage_id = 1 AND quest_id = 1");
        bed.Restart();

        var quest = bed.Db.Table<MstQuest>().First(q => q.stage_id == 1 && q.quest_id == 1);
        Assert.Equal(7, quest.clear_status);
        Assert.Equal(61.5f, quest.best_time);
        Assert.Equal("1.7.0", bed.StoredVersion);
    }

    [Fact]
    public void A_missing_packaged_copy_is_an_error_naming_its_path_and_leaves_no_file()
    {
        File.Delete(bed.PackagedFile);

        var error = Assert.Throws<DatabaseUnavailableException>(() => DataService.instance);

        Assert.Contains(bed.PackagedFile, error.Message);
        Assert.False(File.Exists(bed.DatabaseFile));
        // No version may be recorded for a copy that never arrived, as IsNeedMigrate compares
        // against that record.
        Assert.Equal("", bed.StoredVersion);
    }

    [Fact]
    public void A_damaged_packaged_copy_is_refused_rather_than_copied()
    {
        File.WriteAllText(bed.PackagedFile, "not a database at all");

        var error = Assert.Throws<DatabaseUnavailableException>(() => DataService.instance);

        Assert.Contains(bed.PackagedFile, error.Message);
        // The packaged file has to be checked before it takes the database's name, or the bad
        // content would be met at the next start.
        Assert.False(File.Exists(bed.DatabaseFile));
        Assert.Empty(bed.StrayFiles());
    }

    /// <summary>
    /// The two cases stop the copy while it is being written and at the rename that gives it its
    /// final name.
    /// </summary>
    [Theory]
    [InlineData(DataFaults.CopyWrite)]
    [InlineData(DataFaults.CopyRename)]
    public void A_first_copy_cut_short_leaves_no_database_and_the_next_start_copies_again(string step)
    {
        DataFaults.OnStep = s => { if (s == step) throw new IOException("power cut"); };

        Assert.Throws<DatabaseUnavailableException>(() => DataService.instance);
        Assert.False(File.Exists(bed.DatabaseFile));
        Assert.Equal("", bed.StoredVersion);

        bed.Restart();
        // The full count of quests shows that the second start made a complete copy and did not
        // carry on from a partial one.
        Assert.Equal(185, bed.Db.Table<MstQuest>().Count());
        Assert.Equal("1.7.0", bed.StoredVersion);
        Assert.Empty(bed.StrayFiles());
    }

    /// <summary>
    /// Text has no SQLite header. SQLite itself accepts an empty file as a database without tables.
    /// The first 4096 bytes of the shipped file begin correctly but lack the rest.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "text", "this is not a database"u8.ToArray() },
        { "empty", [] },
        { "truncated", File.ReadAllBytes(RepositoryFiles.ShippedDatabase)[..4096] },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_from_the_packaged_copy(string kind, byte[] content)
    {
        File.WriteAllBytes(bed.DatabaseFile, content);
        // With the current version stored, IsNeedMigrate is false, so the damage has to be noticed
        // when the file is opened and not through a migration.
        Preferences.SetString(DataService.APP_VERSION_KEY, "1.7.0");

        Assert.Equal(21, bed.Db.Table<MstStage>().Count());

        var aside = Assert.Single(bed.StrayFiles());
        Assert.StartsWith("gamedata.db.damaged-", aside);
        // The file set aside must keep its bytes unchanged, so nothing is lost by starting over.
        Assert.Equal(content, File.ReadAllBytes(Path.Combine(bed.DataDir, aside)));
        Assert.Contains(bed.Errors, e => e.Contains(bed.DatabaseFile) && e.Contains(aside));
        Assert.True(DataService.DamagedFileNotice is not null, $"the {kind} file left no notice for the title");
    }

    [Fact]
    public void A_foreign_database_without_the_game_tables_is_kept_aside_too()
    {
        // This is a valid SQLite file, so being able to open it is not enough; the game's own
        // tables must be present. The using closes it before the service opens the same path.
        using (var other = new SQLite.SQLiteConnection(bed.DatabaseFile))
            other.Execute("CREATE TABLE notes (text TEXT)");

        Assert.Equal(25, bed.Db.Table<MstUnit>().Count());
        Assert.Single(bed.StrayFiles(), n => n.StartsWith("gamedata.db.damaged-", StringComparison.Ordinal));
    }

    [Fact]
    public void Init_reopens_an_existing_service_and_does_nothing_without_one()
    {
        // With no service open, Init must not create one, so no file appears.
        DataService.Init();
        Assert.False(File.Exists(bed.DatabaseFile));

        var first = DataService.instance;
        // The entry is only a marker. A null value will do, because just the emptiness of the
        // second service's cache is checked.
        first.prefabCache["Infantry"] = null!;
        DataService.Init();
        var second = DataService.instance;

        Assert.NotSame(first, second);
        Assert.Empty(second.prefabCache);
        Assert.Equal(first.filePath, second.filePath);
        Assert.Equal(21, second.connection.Table<MstStage>().Count());
    }

    [Fact]
    public void Delete_closes_the_service_and_removes_its_file()
    {
        var service = DataService.instance;
        service.Delete();

        Assert.False(File.Exists(bed.DatabaseFile));
        // Deleting does not end the use of the database; the next read builds a new service.
        Assert.NotSame(service, DataService.instance);
    }

    /// <summary>
    /// The comparison is exact: a trailing space already counts as another version, and so does an
    /// older one or an empty text.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("1.6.0", true)]
    [InlineData("1.7.0 ", true)]
    [InlineData("1.7.0", false)]
    public void A_migration_is_needed_unless_the_stored_version_is_exactly_this_one(string? stored, bool needed)
    {
        // For null the key is never written, which covers a player who has no stored version at
        // all.
        if (stored is not null) Preferences.SetString(DataService.APP_VERSION_KEY, stored);
        Assert.Equal(needed, DataService.IsNeedMigrate());
    }
}
