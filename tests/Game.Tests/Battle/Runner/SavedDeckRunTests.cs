/*
 * Checks that the runner accepts a saved deck only if the game could have saved it, and that it
 * leaves the player's folder alone. xUnit makes a new instance for each test case, so the
 * constructor gives every case its own copy of the database and Dispose removes it. A test writes
 * deck rows with SaveDeck, or deletes the database, before it calls Run.
 */
using LaneCross.Game.Tests.Support;
using LaneCross.Tools.Battle;
using LaneCross.Tools.Battle.Runner;
using SQLite;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Runner;

/// <summary>"--deck current" over a player's data folder of the test's own: a copy of the shipped database with a saved deck.</summary>
public sealed class SavedDeckRunTests : IDisposable
{
    /// <summary>
    /// The random part keeps cases that run at the same time out of each other's folders.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"lanecross-save-{Guid.NewGuid():N}");

    public SavedDeckRunTests()
    {
        Directory.CreateDirectory(folder);
        // The folder must exist before the copy. Tests write to this copy, so the shipped database
        // stays unchanged.
        File.Copy(RepositoryFiles.ShippedDatabase, Database);
    }

    private string Database => Path.Combine(folder, "gamedata.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private void SaveDeck(params (int unit, int num)[] rows)
    {
        // Disposed on return, so the rows are written and the connection is closed before the tool
        // or a test reads the file.
        using var db = new SQLiteConnection(Database);
        db.InsertAll(rows.Select(r => new TblUserDeck { deck_id = 1, unit_id = r.unit, num = r.num }));
    }

    private (int code, string output, string errors) Run()
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = BattleTool.Run(["--quest", "1-1", "--deck", "current", "--data-dir", folder], output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    /// <summary>
    /// Attribute arguments can't hold tuples, so unit and count alternate in a flat array. The
    /// first two decks hold 20 cards and fail on ownership alone; the third holds 5+3+3+3+3 = 17.
    /// </summary>
    [Theory]
    [InlineData(new[] { 19, 6, 7, 3, 9, 3, 11, 3, 13, 3, 15, 2 }, "AboveOwned (unit 19, 6 in the deck, 5 owned)")]
    [InlineData(new[] { 19, 5, 7, 3, 9, 3, 11, 3, 13, 3, 15, 2, 1, 1 }, "NotOwned (unit 1")]
    [InlineData(new[] { 19, 5, 7, 3, 9, 3, 11, 3, 13, 3 }, "Deck 1 of the saved game holds 17 cards; deck edit saves exactly 20")]
    public void A_saved_deck_the_game_could_not_have_saved_is_refused(int[] pairs, string message)
    {
        SaveDeck([.. pairs.Chunk(2).Select(p => (p[0], p[1]))]);

        var (code, output, errors) = Run();

        Assert.Equal(BattleTool.Usage, code);
        Assert.Equal("", output);
        Assert.Contains(message, errors);
    }

    [Fact]
    public void A_clear_with_the_saved_deck_leaves_the_players_files_as_they_were()
    {
        SaveDeck((19, 5), (7, 3), (9, 3), (11, 3), (13, 3), (15, 2), (17, 1));
        // Read after SaveDeck, so the comparison covers only what the run itself changes.
        var before = File.ReadAllBytes(Database);

        var (code, output, errors) = Run();

        Assert.True(code == 0, errors);
        Assert.Equal(BattleRecord.Clear, BattleRecord.FromJson(output)!.Outcome);
        Assert.Equal(before, File.ReadAllBytes(Database));
        // A journal or any other file left beside the database would fail here.
        Assert.Equal(["gamedata.db"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_folder_without_a_saved_game_is_named()
    {
        File.Delete(Database);

        var (code, _, errors) = Run();

        Assert.Equal(BattleTool.Usage, code);
        Assert.Contains($"{Database}: no saved game there", errors);
    }
}
