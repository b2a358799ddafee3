/*
 * Exercises the update from an older version's data file to the packaged 1.7.0 one. A test first
 * lets OldInstallation.Create put an old save into its own DataTestBed, then touches
 * DataService.instance or bed.Db, and that first touch opens the file and runs the migration.
 * AssertCarriedOver then compares the result with the old progress and the packaged file. Faults
 * are injected through the static DataFaults.OnStep hook or by killing a child process at a named
 * step. Anything meant to be read in its old state has to be read before the first touch.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Data;

public sealed class MigrationTests : IDisposable
{
    private readonly DataTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void An_update_carries_every_progress_row_over_and_takes_the_new_master_values()
    {
        var old = OldInstallation.Create(bed);

        var service = DataService.instance;

        old.AssertCarriedOver(service.connection, bed.PackagedFile);
        Assert.Equal("1.7.0", bed.StoredVersion);
        Assert.Empty(bed.Errors);
        Assert.Empty(bed.StrayFiles());
        Assert.DoesNotContain(service.connection.Table<TblUserUnit>(), u => u.unit_id == 17);
    }

    [Fact]
    public void Preferences_cleared_with_the_file_still_there_count_as_an_update()
    {
        var old = OldInstallation.Create(bed);
        // Only the stored version goes; the data file stays. A start that took the missing key for
        // a first launch would lay the packaged file over the progress.
        Preferences.DeleteKey(DataService.APP_VERSION_KEY);

        old.AssertCarriedOver(bed.Db, bed.PackagedFile);
        Assert.Equal("1.7.0", bed.StoredVersion);
    }

    [Fact]
    public void After_a_migration_the_service_is_a_new_object_and_the_first_one_is_closed()
    {
        OldInstallation.Create(bed);
        DataService? first = null;
        // The hook runs inside the opening of the service, and ??= keeps the first service that is
        // current at a step, so it is caught before the migration replaces it.
        DataFaults.OnStep = s => first ??= DataService.Current;

        var service = DataService.instance;

        Assert.NotNull(first);
        Assert.NotSame(first, service);
        // Using a closed SQLite connection throws, which shows that the first service gave up its
        // handle on the replaced file.
        Assert.Throws<SQLite.SQLiteException>(() => first!.connection.Table<MstStage>().Count());
        Assert.Equal(21, service.connection.Table<MstStage>().Count());
    }

    [Fact]
    public void New_stages_and_quests_without_an_old_row_keep_their_shipped_values()
    {
        var old = OldInstallation.Create(bed, db =>
        {
            // Stage 21 then exists only in the package, so there is no old row to copy from and
            // its is_show of 0 and its five quests must come through as shipped.
            db.Execute("DELETE FROM m_stage WHERE stage_id = 21");
            db.Execute("DELETE FROM m_quest WHERE stage_id = 21");
        });

        var stage = bed.Db.Table<MstStage>().First(s => s.stage_id == 21);

        Assert.Equal(0, stage.is_show);
        Assert.Equal(5, bed.Db.Table<MstQuest>().Count(q => q.stage_id == 21));
        old.AssertCarriedOver(bed.Db, bed.PackagedFile);
    }

    [Theory]
    [InlineData("m_version_info")]
    [InlineData("m_unit_level_parameter")]
    [InlineData("t_user_deck")]
    [InlineData("m_stage")]
    public void An_old_file_without_a_table_carries_over_what_it_has(string table)
    {
        // The expectations are taken from what WithoutTable returns, not from the installation as
        // first created.
        var old = OldInstallation.Create(bed).WithoutTable(bed, table);

        old.AssertCarriedOver(bed.Db, bed.PackagedFile);
        Assert.Equal("1.7.0", bed.StoredVersion);
        Assert.Empty(bed.StrayFiles());
        Assert.Null(DataService.DamagedFileNotice);
    }

    [Fact]
    public void Old_rows_the_new_master_data_no_longer_knows_are_carried_or_dropped_without_harm()
    {
        var old = OldInstallation.Create(bed, db =>
        {
            db.Insert(new TblUserUnit { unit_id = 900, num = 4, is_new = 1 });
            db.Insert(PlayerCardDataModel.CreateInstance(3, 900, 4));
            // Stages and quests exist only where the package has them. Old rows for stage 40
            // therefore find no row to update and must vanish, even though the quest was cleared
            // with status 7.
            db.Insert(new MstStage { stage_id = 40, name = "gone", is_show = 1 });
            db.Execute("INSERT INTO m_quest (stage_id, quest_id, name, clear_status, best_time) VALUES (40, 1, 'gone', 7, 5)");
        });

        old.AssertCarriedOver(bed.Db, bed.PackagedFile);
        Assert.Null(bed.Db.Find<MstStage>(40));
        Assert.Equal(0, bed.Db.Table<MstQuest>().Count(q => q.stage_id == 40));
        Assert.Empty(bed.Errors);
    }

    [Theory]
    [InlineData(DataFaults.CopyWrite)]
    [InlineData(DataFaults.CopyRename)]
    [InlineData(DataFaults.MigrateCarry)]
    [InlineData(DataFaults.MigrateReplace)]
    [InlineData(DataFaults.MigrateVersion)]
    public void A_failure_at_any_step_keeps_the_old_progress_and_the_next_start_tries_again(string step)
    {
        var old = OldInstallation.Create(bed);
        // Throws at the one step under test and lets the others run, so each case fails at a known
        // point. The retry below passes the same step again, so it relies on bed.Restart leaving
        // no throwing hook behind.
        DataFaults.OnStep = s => { if (s == step) throw new IOException($"disk full at {s}"); };

        var service = DataService.instance;

        Assert.Equal(OldInstallation.OldVersion, bed.StoredVersion);
        Assert.Contains(bed.Errors, e => e.Contains("could not be carried over") && e.Contains(bed.DatabaseFile));
        // The failed start still has to serve a usable session on the old data: the unit count and
        // the clear_status of 7 come from the old file, not from the package.
        Assert.Equal(old.Units.Count, service.connection.Table<TblUserUnit>().Count());
        Assert.Equal(7, service.connection.Table<MstQuest>().First(q => q.stage_id == 1 && q.quest_id == 1).clear_status);
        Assert.Empty(bed.StrayFiles());

        bed.Restart();
        old.AssertCarriedOver(bed.Db, bed.PackagedFile);
        Assert.Equal("1.7.0", bed.StoredVersion);
    }

    [Theory]
    [InlineData(DataFaults.MigrateCarry)]
    [InlineData(DataFaults.MigrateVersion)]
    public void A_game_killed_mid_migration_still_has_its_progress_and_finishes_at_the_next_start(string step)
    {
        var old = OldInstallation.Create(bed);
        // Releases the file in this process before the child opens the same data directory.
        DataService.Close();

        // A kill runs no catch or finally block, unlike the thrown fault above, so whatever is on
        // disk at that step is what the next start finds.
        ChildProcess.RunUntilReachedThenKill(bed.DataDir, bed.AssetsDir, step);

        bed.Restart();
        // Has to be read before bed.Db, because opening the database finishes the migration and
        // stores 1.7.0.
        Assert.Equal(OldInstallation.OldVersion, bed.StoredVersion);
        old.AssertCarriedOver(bed.Db, bed.PackagedFile);
        Assert.Equal("1.7.0", bed.StoredVersion);
        Assert.Empty(bed.StrayFiles());
    }
}
