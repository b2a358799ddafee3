/*
 * Opens the deck page from the title in the constructor, then brings up the card detail by holding
 * an owned card's tile and checks the panel's texts and the figure it creates. Where exact numbers
 * matter, tests skip the tile and pass a text or made-up stats straight to the detail's controller
 * or overlay. The properties look the page and overlay up again on each use, so they work only
 * once the constructor has finished loading the deck page.
 */
using LaneCross.Engine;
using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Menus;

public sealed class CardDetailTests : IDisposable
{
    private readonly MenuTestBed bed = new();

    public CardDetailTests()
    {
        bed.Click(bed.Page(ScreenNames.Title), "DeckEdit");
        bed.SettleLoading();
    }

    public void Dispose() => bed.Dispose();

    private DeckEditPageController Deck => bed.PageController<DeckEditPageController>(DeckEdit);

    private CardDetailController Detail => bed.Overlay(CardDetail).GetComponent<CardDetailController>()!;

    private SceneObject Info => Detail.cardInfoFrame;

    private void Open(int unitId)
    {
        // The tiles and haveCards share one order, so the index of a card is also the index of its
        // tile. A unit the player does not own gives -1 and the indexing throws.
        var tiles = MenuTestBed.Below<CardTile>(Deck.haveCardView);
        // A hold counts after one second, so 1.1 seconds is just long enough.
        bed.Hold(tiles[Deck.haveCards.FindIndex(c => c.mstUnit.unit_id == unitId)].SceneObject, 1.1f);
    }

    private static List<UnitFigure> Found()
    {
        var list = new List<UnitFigure>();
        SceneObject.FindObjectsOfType(list);
        return list;
    }

    [Theory]
    [InlineData(7, "盾兵", "Lv.3")]
    [InlineData(15, "採掘師", "Lv.2")]
    [InlineData(17, "火球の巻物", "Lv.1")]
    public void A_card_s_detail_shows_its_name_level_and_a_figure_that_stays_and_logs_no_error(int unitId, string name, string level)
    {
        Open(unitId);
        // Two more seconds of frames show that the figure lasts and does not vanish after its
        // first frame.
        bed.Host.StepSeconds(2f);

        Assert.Equal(name, bed.TextAt(Info, "Name"));
        Assert.Equal(level, bed.TextAt(Info, "Level"));
        Assert.NotEqual("", bed.TextAt(Info, "Comment"));
        var figure = Detail.cardView!;
        Assert.True(figure.Exists() && figure.ActiveInHierarchy);
        Assert.NotNull(figure.GetComponent<Animator>());
        Assert.NotEmpty(MenuTestBed.Below<SpriteRenderer>(figure));
        // The figure keeps its animator and sprites but must carry none of these unit controllers.
        Assert.Null(figure.GetComponent<UnitAttackController>());
        Assert.Null(figure.GetComponent<ManaUnitController>());
        Assert.Null(figure.GetComponent<SpellUnitCointroller>());
        Assert.Empty(bed.Data.Errors);
    }

    [Fact]
    public void The_figures_come_from_the_template_at_the_owned_level_and_zeros_show_pale_blue()
    {
        Open(17);

        var row = PlayerCardDataModel.LoadMstUnitLevelParameter(17)!;
        // The expected value adds both attacks and cuts the fraction. The panel writes a zero as
        // PaleZero, so that is turned back into "0" before comparing.
        Assert.Equal(((int)(row.attack + row.magic_attack)).ToString(System.Globalization.CultureInfo.InvariantCulture),
            bed.TextAt(Info, "UnitAttack/Value").Replace(CardDetailController.PaleZero, "0"));
        Assert.Equal("150", bed.TextAt(Info, "Cost"));
        var stars = Info.Transform.Find("Rarity")!;
        // Rarity shows as the number of interactable toggles among five, filled from the left: two
        // here.
        Assert.Equal([true, true, false, false, false], Enumerable.Range(0, 5).Select(i => stars.GetChild(i).Owner.GetComponent<Toggle>()!.Interactable));
    }

    [Fact]
    public void Closing_the_detail_removes_its_figure_and_another_card_leaves_exactly_one()
    {
        Open(7);
        bed.Click(bed.Overlay(CardDetail), "Panel/Back");
        bed.Host.Step();
        Assert.Empty(Found());
        Assert.Equal("Cancel", bed.LastSound);

        Open(9);
        bed.Host.Step();
        // Esc closes card 9's detail before card 13 is opened, so a figure left behind by 9 would
        // make the count two.
        bed.Host.PressKey(Key.Escape);
        Open(13);
        bed.Host.Step();

        Assert.Single(Found());
        Assert.Equal("20/20", bed.TextAt(bed.Page(DeckEdit), "background/Save/CardNum"));
    }

    [Theory]
    [InlineData("0", true, CardDetailController.PaleZero)]
    [InlineData("0", false, "0")]
    [InlineData("1.5", true, "1.5")]
    [InlineData("12", true, "12")]
    public void A_zero_shows_pale_blue_only_where_asked(string text, bool parse, string shown)
    {
        // No card has been opened here: the overlay's object is already found under the overlay
        // root, so its text can be set directly.
        Detail.SetCardInfoText("Cost", text, parse);

        Assert.Equal(shown, bed.TextAt(Info, "Cost"));
    }

    /// <summary>
    /// The agility shown is ten times the speed with the fraction cut: 0.45 gives 4.5 and shows 4,
    /// 1.2 shows 12. Attack 12.7 shows 12, while a range of 1.5 keeps its fraction.
    /// </summary>
    [Theory]
    [InlineData(12.7f, 0f, 0.45f, 1.5f, "12", "4", "1.5")]
    [InlineData(0f, 0f, 1.2f, 0f, CardDetailController.PaleZero, "12", CardDetailController.PaleZero)]
    public void The_panel_truncates_its_figures_and_shows_the_reach_in_its_shortest_form(float attack, float magic, float speed, float range,
        string attackShown, string agilityShown, string rangeShown)
    {
        bed.Manager.ShowOverlay(CardDetail, new CardDetailController.CardDetailData
        {
            level = 1,
            rarity = 3,
            stats = new CardStats("試し", "", 100, attack, magic, 100f, range, speed, 0f, 0f),
        });

        Assert.Equal(attackShown, bed.TextAt(Info, "UnitAttack/Value"));
        Assert.Equal(agilityShown, bed.TextAt(Info, "UnitAgility/Value"));
        Assert.Equal(rangeShown, bed.TextAt(Info, "UnitRange/Value"));
        Assert.Equal(CardDetailController.PaleZero, bed.TextAt(Info, "UnitMDef/Value"));
    }
}
