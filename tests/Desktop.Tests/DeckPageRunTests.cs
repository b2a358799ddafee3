using SQLite;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class DeckPageRunTests
{
    private const int ShieldSoldier = 7;
    private const int IceStorm = 18;

    // Points of the 1136×640 layout: the title's deck button, the first deck tile (a shield soldier), the eighth owned
    // tile (the ice storm, half in the row's window), the deck page's Save and the dialog's OK.
    private const string OpenDeck = "30 pointer down 144 58\n31 pointer up 144 58\n";
    private const string TakeOneOutAndSave = OpenDeck +
        "100 pointer down 98 206\n101 pointer up 98 206\n110 pointer down 1002 52\n111 pointer up 1002 52\n";
    private const string CloseAddAndSave = TakeOneOutAndSave +
        "140 pointer down 568 226\n141 pointer up 568 226\n170 pointer down 1040 440\n171 pointer up 1040 440\n" +
        "180 pointer down 1002 52\n181 pointer up 1002 52\n";

    // The dialog window's blue rim, its gold OK, ink text; the gold band of a rarity-3 tile.
    private static readonly (int, int, int) Rim = (38, 83, 148), Gold = (229, 177, 70), Ink = (43, 34, 51),
        TileGold = (217, 166, 65), Magenta = (255, 0, 255);

    [DisplayTheory]
    [InlineData("1136x640")]
    [InlineData("1920x1080")]
    public void A_deck_one_short_is_refused_and_a_full_one_is_saved_and_kept_over_a_restart(string window)
    {
        using var scratch = new TempFolder("lanecross-deck");
        var data = Path.Combine(scratch.Path, "data");
        DemoRun.Start(frames: 10, window: window, scene: null, dataDir: data);
        // A player who also owns two ice storm scrolls, so that the saved deck differs from the first one.
        using (var db = new SQLiteConnection(Path.Combine(data, "gamedata.db")))
            db.Insert(new TblUserUnit { unit_id = IceStorm, num = 2, is_new = 1 });

        var refused = DemoRun.Start(frames: 140, window: window, input: TakeOneOutAndSave, scene: null, dataDir: data);
        refused.AssertColour(refused.Canvas(568, 167), Rim, "the refusal's blue rim", tolerance: 30);
        refused.AssertColour(refused.Canvas(500, 226), Gold, "the refusal's OK button");
        refused.AssertSome((568, 278), (560, 40), Ink, 150, "the refusal's message");
        Assert.Equal(3, Saved(data, ShieldSoldier));

        DemoRun.Start(frames: 220, window: window, input: CloseAddAndSave, scene: null, dataDir: data);
        Assert.Equal((2, 1), (Saved(data, ShieldSoldier), Saved(data, IceStorm)));

        var reopened = DemoRun.Start(frames: 120, window: window, input: OpenDeck, scene: null, dataDir: data);
        reopened.AssertSome((1040, 140), (40, 10), TileGold, 40, "the ice storm's tile at the end of the deck row");
        Assert.Equal(0, reopened.Shot.CountNear(0, 0, reopened.Shot.Width - 1, reopened.Shot.Height - 1, Magenta, 10));
        var log = File.ReadAllText(Path.Combine(data, "log.txt"));
        Assert.DoesNotContain("[Error]", log);
        Assert.DoesNotContain("[Warning]", log);
    }

    // The shield soldier, the miner (a mana card) and the fire ball scroll (a spell), by their deck tiles' x.
    [DisplayTheory]
    [InlineData(98)]
    [InlineData(518)]
    [InlineData(938)]
    public void A_right_click_on_a_card_shows_its_detail_with_a_figure_that_stays_and_nothing_logged(int tileX)
    {
        using var scratch = new TempFolder("lanecross-detail");
        var data = Path.Combine(scratch.Path, "data");
        var rightClick = OpenDeck + $"100 pointer move {tileX} 206\n101 pointer down {tileX} 206 button 1\n102 pointer up {tileX} 206 button 1\n";

        // Two seconds after it opened, the figure still stands in the detail's picture window.
        var detail = DemoRun.Start(frames: 160, input: rightClick, scene: null, dataDir: data);

        detail.AssertSome((255, 330), (200, 300), Ink, 300, "the figure's outlines");
        var log = File.ReadAllText(Path.Combine(data, "log.txt"));
        Assert.DoesNotContain("[Error]", log);
        Assert.DoesNotContain("[Warning]", log);
    }

    private static int Saved(string data, int unit)
    {
        using var db = new SQLiteConnection(Path.Combine(data, "gamedata.db"), SQLiteOpenFlags.ReadOnly);
        return db.Table<TblUserDeck>().Where(d => d.deck_id == 1 && d.unit_id == unit).ToList().Sum(d => d.num);
    }
}
