/*
 * Damages a save of the current version on disk and checks what the next start rescues. Save
 * creates the progress and closes the service, DatabasePages spoils chosen pages of the closed
 * file, and the first read of bed.Db runs the salvage. The damaged file is then kept aside under a
 * gamedata.db.damaged- name, and DataService.DamagedFileNotice tells the player what was saved.
 * Whatever is compared with the damaged file has to be read before bed.Db, since opening replaces
 * it.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using SQLite;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Data;

/// <summary>A damaged file gives up what it still holds of the progress before the game starts again from the package.</summary>
public sealed class SalvageTests : IDisposable
{
    private readonly DataTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Theory]
    [InlineData("m_unit_level_parameter")]
    [InlineData("m_unit")]
    [InlineData("m_get_card_data")]
    public void A_bad_page_in_master_data_costs_no_progress(string table)
    {
        var old = Save();
        // Rows are reached through the root page, so spoiling it makes the whole table unreadable.
        // These tables hold master data, which the package supplies anew.
        DatabasePages.Spoil(bed.DatabaseFile, DatabasePages.RootOf(bed.DatabaseFile, table));
        // Taken before the file is opened, to prove that the copy set aside is byte for byte what
        // the start found.
        var damaged = File.ReadAllBytes(bed.DatabaseFile);

        old.AssertCarriedOver(bed.Db, bed.PackagedFile);

        var aside = Assert.Single(bed.StrayFiles());
        Assert.StartsWith("gamedata.db.damaged-", aside);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(bed.DataDir, aside)));
        Assert.Equal("1.7.0", bed.StoredVersion);
        var notice = DataService.DamagedFileNotice!;
        Assert.Contains($"カード {old.Units.Count}種類・デッキ 2個・クリアしたクエスト 2個", notice);
        // The word for "a part" may appear only when progress was lost; here just master data was
        // unreadable.
        Assert.DoesNotContain("一部", notice);
        Assert.Contains(aside, notice);
    }

    [Fact]
    public void A_bad_page_in_a_progress_table_costs_only_the_rows_on_it()
    {
        // Clears ten quests in each of 16 stages, 160 rows, so that lost rows show up in the
        // count. At most 159 may remain, which proves the spoiled page held some, and at least 100
        // must, which proves the other pages were read.
        var old = Save(db => db.Execute("UPDATE m_quest SET clear_status = 1, best_time = 99 WHERE stage_id <= 16"));
        var leaves = DatabasePages.LeavesOf(bed.DatabaseFile, "m_quest");
        Assert.True(leaves.Count >= 3, "m_quest should span several pages");
        // Neither the first nor the last leaf of the list, so reading has to go on past a bad page
        // instead of stopping there.
        DatabasePages.Spoil(bed.DatabaseFile, leaves[1]);

        // This read runs the salvage, so it has to come before the checks of the notice, which
        // must state the same count.
        var cleared = bed.Db.Table<MstQuest>().Count(q => q.clear_status == 1);

        Assert.InRange(cleared, 100, 159);
        Assert.Equal(old.Units.Count, bed.Db.Table<TblUserUnit>().Count());
        Assert.Equal(old.Decks.Count, bed.Db.Table<TblUserDeck>().Count());
        Assert.Contains("一部は読み出せませんでした", DataService.DamagedFileNotice);
        Assert.Contains($"クリアしたクエスト {cleared}個", DataService.DamagedFileNotice);
    }

    [Fact]
    public void A_progress_table_that_cannot_be_read_at_all_keeps_its_packaged_rows_and_the_rest_is_carried()
    {
        var old = Save();
        DatabasePages.Spoil(bed.DatabaseFile, DatabasePages.RootOf(bed.DatabaseFile, "t_user_unit"));

        // The expected units come from the packaged file itself, so the test still holds when the
        // starter cards change.
        using var pristine = new SQLiteConnection(bed.PackagedFile, SQLiteOpenFlags.ReadOnly);
        var starters = pristine.Table<TblUserUnit>().Select(u => u.unit_id).Order().ToList();
        Assert.Equal(starters, bed.Db.Table<TblUserUnit>().ToList().Select(u => u.unit_id).Order());
        // A deck may hold only owned cards: the rows of unit 25, owned no more, are gone with it.
        Assert.Equal(old.Decks.Where(d => starters.Contains(d.unit_id)).Count(), bed.Db.Table<TblUserDeck>().Count());
        Assert.Equal(7, bed.Db.Table<MstQuest>().First(q => q.stage_id == 1 && q.quest_id == 1).clear_status);
        Assert.Contains("一部は読み出せませんでした", DataService.DamagedFileNotice);
    }

    /// <summary>
    /// Each query must give 0, for one of two reasons. An impossible unit or deck row is gone, and
    /// an owned num of 100 takes the deck rows of unit 19 with it. An impossible quest row falls
    /// back to the packaged, uncleared one: status 7 is valid elsewhere in these tests while 8 is
    /// not, and a best time of -1 costs the clear too.
    /// </summary>
    [Theory]
    [InlineData("UPDATE t_user_unit SET num = 0 WHERE unit_id = 19", "SELECT COUNT(*) FROM t_user_unit WHERE unit_id = 19")]
    [InlineData("UPDATE t_user_unit SET num = 100 WHERE unit_id = 19", "SELECT COUNT(*) FROM t_user_deck WHERE unit_id = 19")]
    [InlineData("UPDATE t_user_deck SET num = 0 WHERE deck_id = 2 AND unit_id = 25", "SELECT COUNT(*) FROM t_user_deck WHERE deck_id = 2 AND unit_id = 25")]
    [InlineData("UPDATE m_quest SET clear_status = 8 WHERE stage_id = 1 AND quest_id = 1", "SELECT clear_status FROM m_quest WHERE stage_id = 1 AND quest_id = 1")]
    [InlineData("UPDATE m_quest SET best_time = -1 WHERE stage_id = 1 AND quest_id = 1", "SELECT clear_status FROM m_quest WHERE stage_id = 1 AND quest_id = 1")]
    public void A_row_no_game_could_have_written_is_left_out_and_the_rest_is_carried(string garble, string query)
    {
        Save(db => db.Execute(garble));
        // The garbled row alone leaves a readable file. The bad page in m_unit is what sends it
        // through the salvage, where rows are checked.
        DatabasePages.Spoil(bed.DatabaseFile, DatabasePages.RootOf(bed.DatabaseFile, "m_unit"));

        Assert.Equal(0, bed.Db.ExecuteScalar<int>(query));
        // Quest 1-2 and unit 25 were not garbled, so they show that only the bad row was dropped
        // and not its table.
        Assert.Equal(1, bed.Db.Table<MstQuest>().First(q => q.stage_id == 1 && q.quest_id == 2).clear_status);
        Assert.Contains(bed.Db.Table<TblUserUnit>(), u => u.unit_id == 25);
        Assert.Contains("一部は読み出せませんでした", DataService.DamagedFileNotice);
    }

    [Fact]
    public void A_file_with_a_journal_is_kept_aside_as_it_was_before_the_journal_was_rolled_back()
    {
        var old = Save();
        // Looked up while no journal lies beside the file, because opening it with SQLite
        // afterwards would roll the journal back. Spoiling has to wait until after
        // LeaveCrashJournal, which overwrites the file.
        var root = DatabasePages.RootOf(bed.DatabaseFile, "m_unit_level_parameter");
        LeaveCrashJournal();
        DatabasePages.Spoil(bed.DatabaseFile, root);
        var damaged = File.ReadAllBytes(bed.DatabaseFile);
        var journal = File.ReadAllBytes(bed.DatabaseFile + "-journal");

        // The crash left best times of 1 s half written; the rollback brings back what was committed.
        old.AssertCarriedOver(bed.Db, bed.PackagedFile);

        // Two files are set aside, the database and its journal, and the filter picks the
        // database. The journal must keep the same name plus -journal, since SQLite finds it only
        // by that name.
        var aside = Path.Combine(bed.DataDir, Assert.Single(bed.StrayFiles(), n => !n.EndsWith("-journal", StringComparison.Ordinal)));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Equal(journal, File.ReadAllBytes(aside + "-journal"));
        Assert.False(File.Exists(bed.DatabaseFile + "-journal"));
        Assert.Equal(2, bed.StrayFiles().Count);
    }

    [Fact]
    public void A_file_with_nothing_readable_still_starts_from_the_packaged_copy_and_says_so()
    {
        Save();
        // Replaces the whole content, so there is not even a SQLite header and no table to salvage
        // from.
        File.WriteAllText(bed.DatabaseFile, "garbage garbage garbage");

        Assert.Equal(21, bed.Db.Table<MstStage>().Count());
        Assert.StartsWith("セーブデータが壊れていたため、初期データから始めます。", DataService.DamagedFileNotice);
    }

    [Theory]
    [InlineData(DataFaults.SalvageRead)]
    [InlineData(DataFaults.SalvageReplace)]
    [InlineData(DataFaults.CopyRename)]
    public void A_start_killed_while_salvaging_salvages_again_at_the_next_start(string step)
    {
        var old = Save();
        DatabasePages.Spoil(bed.DatabaseFile, DatabasePages.RootOf(bed.DatabaseFile, "m_unit"));
        DataService.Close();

        ChildProcess.RunUntilReachedThenKill(bed.DataDir, bed.AssetsDir, step);

        bed.Restart();
        old.AssertCarriedOver(bed.Db, bed.PackagedFile);
        // The killed start may already have set a copy aside, so any number of damaged copies is
        // accepted, but no half-made working file.
        Assert.All(bed.StrayFiles(), n => Assert.StartsWith("gamedata.db.damaged-", n));
    }

    /// <summary>A save of this version with progress in every progress table.</summary>
    private OldInstallation Save(Action<SQLiteConnection>? alsoChange = null)
    {
        // Stored as the current version, so the damage and not an old version decides which path
        // the start takes. Closing the service lets tests change the bytes of the file.
        var save = OldInstallation.Create(bed, alsoChange, version: ApplicatioVersion.version);
        DataService.Close();
        return save;
    }

    /// <summary>Leaves the file as a crash mid-write would: changed pages written, the journal of their old contents beside it.</summary>
    private void LeaveCrashJournal()
    {
        // The transaction runs on a copy, because the connection has to stay open while the
        // half-written state is taken from it.
        var crashed = Path.Combine(bed.Root, "crashed.db");
        File.Copy(bed.DatabaseFile, crashed);
        using (var db = new SQLiteConnection(crashed))
        {
            db.Execute("PRAGMA synchronous = OFF");
            // With room for about one page, SQLite must write changed pages to the file before the
            // commit. With a larger cache the update could stay in memory and the file would look
            // untouched.
            db.ExecuteScalar<int>("PRAGMA cache_size = 1");
            db.Execute("BEGIN");
            db.Execute("UPDATE m_quest SET best_time = 1");
            // Both copies are taken inside the open transaction: the rollback restores the pages
            // and removes the journal.
            File.Copy(crashed, bed.DatabaseFile, overwrite: true);
            File.Copy(crashed + "-journal", bed.DatabaseFile + "-journal");
            db.Execute("ROLLBACK");
        }
        // Guards the setup. After the rollback the copy holds the committed content again, so
        // equal bytes would mean that no changed page had reached the file and the journal had
        // nothing to undo.
        Assert.NotEqual(File.ReadAllBytes(crashed), File.ReadAllBytes(bed.DatabaseFile));
    }
}
