/*
 * Puts obstacles in the way of opening the database: folders, links and pipes under the game's
 * file names, a lock, failing writes and unusable paths. A start then ends in one of two ways.
 * Either the litter is renamed with a .damaged- suffix and the game opens, or a
 * DatabaseUnavailableException carries a Japanese PlayerMessage for the player and a Message for
 * the log. Opening happens on the first read of bed.Db or DataService.instance, so each obstacle
 * has to be in place before that read.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using SQLite;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Data;

/// <summary>What stands in the data folder, or what is wrong with it, never stops a start in silence.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly DataTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Theory]
    [InlineData("gamedata.db", "folder")]
    [InlineData("gamedata.db", "dangling link")]
    [InlineData("gamedata.db", "named pipe")]
    [InlineData("gamedata.db-journal", "folder")]
    [InlineData("gamedata.db-journal", "dangling link")]
    [InlineData("gamedata.db.copying", "folder")]
    [InlineData("gamedata.db.copying", "dangling link")]
    [InlineData("gamedata.db.copying-journal", "folder")]
    public void Litter_where_the_game_keeps_its_files_is_moved_aside_and_the_start_goes_on(string name, string kind)
    {
        SpecialFiles.Make(kind, Path.Combine(bed.DataDir, name));

        Assert.Equal(21, bed.Db.Table<MstStage>().Count());

        var moved = Assert.Single(bed.StrayEntries());
        Assert.StartsWith(name + ".damaged-", moved);
        Assert.Equal("1.7.0", bed.StoredVersion);
        // The notice is expected when the database's own name was blocked; for the journal and the
        // half-made copy only the move itself is checked.
        if (name == DataService.DatabaseFileName)
            Assert.Contains(Path.GetFileName(moved), DataService.DamagedFileNotice);
        bed.Restart();
        Assert.Equal(21, bed.Db.Table<MstStage>().Count());
        // The second start finds nothing more to move, so the count of one entry stands.
        Assert.Single(bed.StrayEntries());
    }

    [Fact]
    public void A_folder_where_the_journal_belongs_costs_no_progress()
    {
        // Progress is stored before the journal's name is blocked, so the next open meets a
        // healthy database beside a folder in the wrong place.
        bed.Db.Execute("UPDATE m_quest SET clear_status = 7 WHERE stage_id = 1 AND quest_id = 1");
        bed.Restart();
        SpecialFiles.Make("folder", bed.DatabaseFile + "-journal");

        // SQLite needs its rollback journal to write, so this update also shows that the name is
        // free again.
        bed.Db.Execute("UPDATE m_quest SET best_time = 40 WHERE stage_id = 1 AND quest_id = 1");

        var quest = bed.Db.Table<MstQuest>().First(q => q.stage_id == 1 && q.quest_id == 1);
        Assert.Equal((7, 40f), (quest.clear_status, quest.best_time));
        Assert.Null(DataService.DamagedFileNotice);
    }

    [Fact]
    public void A_file_held_by_another_program_is_named_in_japanese_and_opens_once_it_is_let_go()
    {
        // The first read puts the file in place. Closing the service then forces the next read to
        // open it again, this time against the exclusive lock.
        _ = bed.Db;
        DataService.Close();
        using (var other = new SQLiteConnection(bed.DatabaseFile))
        {
            other.Execute("BEGIN EXCLUSIVE");
            var error = Assert.Throws<DatabaseUnavailableException>(() => DataService.instance);
            Assert.Contains("別のプログラムが使っている", error.PlayerMessage);
            Assert.Contains(DataStartTexts.Shown(bed.DataDir), error.PlayerMessage);
            Assert.Contains(bed.DatabaseFile, error.Message);
            other.Execute("ROLLBACK");
        }
        // A failed start is tried again on a later frame.
        bed.Host.Step(1);
        Assert.Equal(21, bed.Db.Table<MstStage>().Count());
        // A locked file must not be taken for a damaged one and moved aside.
        Assert.Empty(bed.StrayEntries());
    }

    /// <summary>
    /// Each row pairs a fragment of the expected text with the fault that should lead to it. A
    /// refused permission and a read-only disk share one text, and a full disk has its own.
    /// </summary>
    public static TheoryData<string, Exception> FaultsOnTheWay => new()
    {
        { "書き込めない", new UnauthorizedAccessException("Access to the path is denied.") },
        { "書き込めない", new IOException("Read-only file system", 30) },
        { "空きが足りない", new IOException("No space left on device", 28) },
    };

    [Theory]
    [MemberData(nameof(FaultsOnTheWay))]
    public void A_first_copy_that_cannot_be_written_says_why_in_japanese(string expected, Exception fault)
    {
        DataFaults.OnStep = s => { if (s == DataFaults.CopyWrite) throw fault; };

        var error = Assert.Throws<DatabaseUnavailableException>(() => DataService.instance);

        Assert.Contains(expected, error.PlayerMessage);
        Assert.Contains(DataStartTexts.Shown(bed.DataDir), error.PlayerMessage);
        Assert.Contains(bed.Errors, e => e.Contains(bed.DatabaseFile));
        // The failed copy must not leave its half-made file behind either.
        Assert.Empty(bed.StrayEntries());
    }

    [Fact]
    public void A_data_path_too_long_for_sqlite_says_so()
    {
        // Three names of 200 characters add more than 600 to the path, yet each stays under the
        // usual limit of 255 for a single name, so the folder itself can still be created.
        var deep = Path.Combine(bed.DataDir, new string('a', 200), new string('b', 200), new string('c', 200));
        Directory.CreateDirectory(deep);
        Application.SetDataDirectory(deep);

        var error = Assert.Throws<DatabaseUnavailableException>(() => DataService.instance);

        Assert.Contains("長すぎる", error.PlayerMessage);
        Assert.Contains("…", error.PlayerMessage);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_says_so()
    {
        // The data directory is set to a path that exists but is a plain file, so no database can
        // be placed beneath it.
        var file = Path.Combine(bed.DataDir, "not-a-folder");
        File.WriteAllText(file, "");
        Application.SetDataDirectory(file);

        var error = Assert.Throws<DatabaseUnavailableException>(() => DataService.instance);

        Assert.Contains("フォルダではない", error.PlayerMessage);
    }

    [Fact]
    public void The_folder_is_flushed_after_the_first_copy_is_renamed_into_place()
    {
        var seen = new List<bool>();
        // Notes for each flush of the data folder whether the database already has its final name
        // and the .copying file is gone. A flush before the rename adds false, so a single true is
        // enough to pass.
        void Watch(string folder)
        {
            if (folder == bed.DataDir) seen.Add(File.Exists(bed.DatabaseFile) && !File.Exists(bed.DatabaseFile + ".copying"));
        }
        FolderSync.Flushed += Watch;
        try
        {
            _ = bed.Db;
        }
        finally
        {
            // The event is static and would keep calling this handler in later tests if it stayed
            // subscribed.
            FolderSync.Flushed -= Watch;
        }

        Assert.Contains(true, seen);
    }
}
