/*
 * Covers old saves with an unusual shape: missing columns or tables, duplicate rows, or a version
 * row that disagrees with the stored version. Each test builds a save with OldInstallation.Create,
 * reshapes it through a separate SQLite connection or a helper, and then opens it through bed.Db,
 * which runs the carry-over. The reshaping must be finished and its connection closed before
 * bed.Db is read for the first time. The warnings, errors and infos gathered by the bed show which
 * path was taken.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using SQLite;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Data;

/// <summary>Old saves as earlier versions or a restore left them: each is carried over whole, never locked in or thrown away.</summary>
public sealed class OldFileCarryOverTests : IDisposable
{
    private readonly DataTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Theory]
    [InlineData("m_stage", "is_show")]
    [InlineData("m_stage", "is_new")]
    [InlineData("m_quest", "is_new")]
    [InlineData("m_quest", "best_time")]
    [InlineData("t_user_unit", "is_new")]
    public void A_progress_column_the_old_file_lacks_keeps_its_packaged_value(string table, string column)
    {
        var old = OldInstallation.Create(bed).WithoutColumn(bed, table, column);

        old.AssertCarriedOver(bed.Db, bed.PackagedFile);
        Assert.Equal("1.7.0", bed.StoredVersion);
        // The warning has to name both the table and the column, so a log tells which values fell
        // back to the package.
        Assert.Contains(bed.Warnings, w => w.Contains(table) && w.Contains(column));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stages_opened_by_cleared_boss_quests_are_open_whatever_the_old_file_says(bool oldFileHasTheColumn)
    {
        OldInstallation.Create(bed, db =>
        {
            // Clears all ten quests of stages 1 to 3, thirty in all, and then closes every stage,
            // so the old is_show contradicts the quests. The bosses of stages 1, 2 and 3 open 2, 3
            // and 4, and stage 1 is open as well, which gives 1 to 4.
            db.Execute("UPDATE m_quest SET clear_status = 1, best_time = 80 WHERE stage_id IN (1, 2, 3)");
            db.Execute("UPDATE m_stage SET is_show = 0");
        });
        if (!oldFileHasTheColumn)
        {
            // The using ends with this block, so the connection is closed before bed.Db starts the
            // carry-over.
            using var db = new SQLiteConnection(bed.DatabaseFile);
            db.Execute("ALTER TABLE m_stage DROP COLUMN is_show");
        }

        var open = bed.Db.Table<MstStage>().Where(s => s.is_show == 1).ToList().Select(s => s.stage_id).Order();

        Assert.Equal([1, 2, 3, 4], open);
        Assert.Equal(30, bed.Db.Table<MstQuest>().Count(q => q.clear_status != 0));
        Assert.Equal("1.7.0", bed.StoredVersion);
    }

    /// <summary>
    /// Duplicates are merged column by column; neither row wins as a whole. For quest 1-1 the old
    /// clear_status 7 beats the added 1, the added best_time 50.5 is taken, and is_new ends at 0
    /// although the added row says 1. For decks the larger num stays: 3 against an added 1, while
    /// an added 20 is kept.
    /// </summary>
    [Theory]
    [InlineData("t_user_deck", "INSERT INTO t_user_deck VALUES (2, 25, 1)", "SELECT num FROM t_user_deck WHERE deck_id = 2 AND unit_id = 25", "3")]
    [InlineData("t_user_deck", "INSERT INTO t_user_deck VALUES (2, 19, 20)", "SELECT num FROM t_user_deck WHERE deck_id = 2 AND unit_id = 19", "20")]
    [InlineData("t_user_unit", "INSERT INTO t_user_unit VALUES (19, 30, 0)", "SELECT num || ',' || is_new FROM t_user_unit WHERE unit_id = 19", "30,0")]
    [InlineData("m_stage", "INSERT INTO m_stage VALUES (3, 'again', '', 1, 0)", "SELECT is_show FROM m_stage WHERE stage_id = 3", "1")]
    [InlineData("m_quest", "INSERT INTO m_quest (stage_id, quest_id, clear_status, best_time, is_new) VALUES (1, 1, 1, 50.5, 1)",
        "SELECT clear_status || ',' || best_time || ',' || is_new FROM m_quest WHERE stage_id = 1 AND quest_id = 1", "7,50.5,0")]
    public void Duplicate_rows_of_a_table_without_its_key_are_merged_and_the_update_completes(string table, string duplicate, string query, string expected)
    {
        OldInstallation.Create(bed);
        // With its key in place the table would reject the duplicate row, so the key has to go
        // before the insert.
        OldInstallation.DropKey(bed, table);
        using (var db = new SQLiteConnection(bed.DatabaseFile)) db.Execute(duplicate);

        Assert.Equal(expected, bed.Db.ExecuteScalar<string>(query));
        Assert.Equal("1.7.0", bed.StoredVersion);
        Assert.Empty(bed.Errors);
        Assert.Contains(bed.Warnings, w => w.Contains(table) && w.Contains("merged"));
        Assert.Empty(bed.StrayFiles());
    }

    [Fact]
    public void An_older_file_restored_over_a_current_one_is_carried_over_by_its_own_version_row()
    {
        // The stored version says current while the file's own row says 1.6.0, as after restoring
        // a backup. Going by the stored version alone would skip the carry-over.
        var old = OldInstallation.Create(bed, db => db.Execute("UPDATE m_version_info SET version = '1.6.0'"), version: ApplicatioVersion.version);

        old.AssertCarriedOver(bed.Db, bed.PackagedFile);
        Assert.Equal("1.7.0", bed.Db.ExecuteScalar<string>("SELECT version FROM m_version_info"));
        Assert.Null(DataService.DamagedFileNotice);
    }

    [Fact]
    public void A_sound_file_without_a_version_table_is_an_old_version_to_carry_over_not_damage()
    {
        // The stored version is current and the file has no version row to contradict it. The
        // missing table alone must lead to a carry-over, with nothing set aside and no notice of
        // damage.
        var old = OldInstallation.Create(bed, version: ApplicatioVersion.version).WithoutTable(bed, "m_version_info");

        old.AssertCarriedOver(bed.Db, bed.PackagedFile);
        Assert.Empty(bed.StrayFiles());
        Assert.Null(DataService.DamagedFileNotice);
        Assert.Empty(bed.Errors);
    }

    [Fact]
    public void A_file_carried_over_is_current_and_is_not_carried_over_again()
    {
        OldInstallation.Create(bed, db => db.Execute("UPDATE m_version_info SET version = '1.6.0'"), version: ApplicatioVersion.version);
        // Read only for its effect: the first read carries the file over, and the one after the
        // restart must find it current. The bed keeps its infos across the restart, so a second
        // carry-over would add a second entry and fail Assert.Single.
        _ = bed.Db;
        bed.Restart();
        _ = bed.Db;

        Assert.Single(bed.Infos, i => i.Contains("carried over"));
    }
}
