using System.Text;
using SQLite;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Desktop.Tests;

/// <summary>
/// The deck page in the real window, by script: a deck one short is refused with the rule and saves nothing, a
/// changed full one is saved and kept over a restart; a right-click shows a card's detail with its figure.
/// </summary>
public class DeckPageRunTests
{
    private const int ShieldSoldier = 7;
    private const int IceStorm = 18;

    // The ink outline of the art; the gold band of a rarity-3 tile.
    private static readonly (int, int, int) Ink = (43, 34, 51), TileGold = (217, 166, 65);

    private static void Tap(StringBuilder s, int frame, int x, int y) => s.Append($"{frame} pointer down {x} {y}\n{frame + 1} pointer up {x} {y}\n");

    // Points of the 1136×640 layout: the title's deck button, the first deck tile (a shield soldier), the eighth owned
    // tile (the ice storm, half in the row's window), the deck page's Save and the dialog's OK.
    private const string OpenDeck = "30 pointer down 144 58\n31 pointer up 144 58\n";

    private static string EditAndSave()
    {
        var s = new StringBuilder(OpenDeck);
        Tap(s, 100, 98, 206);   // take a shield soldier out
        Tap(s, 110, 1002, 52);  // Save: refused
        Tap(s, 140, 568, 226);  // OK
        Tap(s, 170, 1040, 440); // put an ice storm in
        Tap(s, 180, 1002, 52);  // Save
        return s.ToString();
    }

    [DisplayTheory]
    [InlineData("1136x640")]
    [InlineData("1920x1080")]
    public void A_deck_one_short_is_refused_and_a_full_one_is_saved_and_kept_over_a_restart(string window)
    {
        using var scratch = new TempFolder("lanecross-deck");
        var data = Path.Combine(scratch.Path, "data");
        using (SnapshotRun.Start(data, window, "", 3)) { }
        // A player who also owns two ice storm scrolls, so that the saved deck differs from the first one.
        using (var db = new SQLiteConnection(Path.Combine(data, "gamedata.db")))
            db.Insert(new TblUserUnit { unit_id = IceStorm, num = 2, is_new = 1 });

        using (var edit = SnapshotRun.Start(data, window, EditAndSave(), 220,
            (95, "open"), (106, "short"), (135, "refused"), (176, "full"), (215, "saved")))
        {
            edit.Expect("open", "page DeckEdit", "overlay -", "text 20/20");
            edit.Expect("short", "overlay -", "text 19/20");
            edit.Expect("refused", "overlay Dialog", "text デッキの枚数を20枚にしてください。", "text 19/20");
            edit.Expect("full", "overlay -", "text 20/20");
            edit.Expect("saved", "page Title");
            foreach (var name in new[] { "open", "short", "refused", "full", "saved" }) edit.AssertNoMissingPicture(name);
        }
        Assert.Equal((2, 1), (Saved(data, ShieldSoldier), Saved(data, IceStorm)));

        using var reopened = SnapshotRun.Start(data, window, OpenDeck, 120, (110, "kept"));
        reopened.Expect("kept", "page DeckEdit", "overlay -", "text 20/20");
        Assert.True(reopened.CountNear("kept", (1040, 140), (40, 10), TileGold) > 40, "no ice storm tile at the end of the deck row");
        reopened.AssertNoMissingPicture("kept");
        AssertNothingWrongLogged(data);
    }

    // The shield soldier, the miner (a mana card) and the fire ball scroll (a spell), by their deck tiles' x.
    [DisplayTheory]
    [InlineData(98, "盾兵", "Lv.3")]
    [InlineData(518, "採掘師", "Lv.2")]
    [InlineData(938, "火球の巻物", "Lv.1")]
    public void A_right_click_on_a_card_shows_its_detail_with_a_figure_that_stays_and_nothing_logged(int tileX, string name, string level)
    {
        using var scratch = new TempFolder("lanecross-detail");
        var data = Path.Combine(scratch.Path, "data");
        var rightClick = OpenDeck + $"100 pointer move {tileX} 206\n101 pointer down {tileX} 206 button 1\n102 pointer up {tileX} 206 button 1\n";

        // Two seconds after it opened, the figure still stands in the detail's picture window.
        using var detail = SnapshotRun.Start(data, "1136x640", rightClick, 165, (160, "detail"));

        detail.Expect("detail", "page DeckEdit", "overlay CardDetail", "text " + name, "text " + level);
        Assert.True(detail.CountNear("detail", (255, 330), (200, 300), Ink) > 300, "no figure in the detail's picture window");
        detail.AssertNoMissingPicture("detail");
        AssertNothingWrongLogged(data);
    }

    private static int Saved(string data, int unit)
    {
        using var db = new SQLiteConnection(Path.Combine(data, "gamedata.db"), SQLiteOpenFlags.ReadOnly);
        return db.Table<TblUserDeck>().Where(d => d.deck_id == 1 && d.unit_id == unit).ToList().Sum(d => d.num);
    }

    private static void AssertNothingWrongLogged(string data)
    {
        var log = File.ReadAllText(Path.Combine(data, "log.txt"));
        Assert.DoesNotContain("[Error]", log);
        Assert.DoesNotContain("[Warning]", log);
    }
}
