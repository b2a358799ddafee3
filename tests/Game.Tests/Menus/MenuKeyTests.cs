/*
 * Checks what Enter and Esc do on the menu screens. Open brings a screen up by pointer from the
 * title and waits for it to settle; a key press follows, then the page stack, the overlay and the
 * focused element are checked. Enter acts on whatever has the focus, so the tests check the focus
 * as well as the outcome.
 */
using LaneCross.Engine;
using Talvor.Database.Schema;
using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Menus;

public sealed class MenuKeyTests : IDisposable
{
    private const int ShieldSoldier = 7;

    private readonly MenuTestBed bed = new();

    public void Dispose() => bed.Dispose();

    private DeckEditPageController Deck => bed.PageController<DeckEditPageController>(DeckEdit);

    private string Counter => bed.TextAt(bed.Page(DeckEdit), "background/Save/CardNum");

    /// <summary>
    /// Null when nothing is selected.
    /// </summary>
    private string? Focused => EventSystem.Current.CurrentSelected?.Name;

    /// <summary>
    /// Gives 0 when the deck has no such row.
    /// </summary>
    private int SavedShieldSoldiers =>
        bed.Db.Table<TblUserDeck>().Where(d => d.deck_id == 1 && d.unit_id == ShieldSoldier).ToList().Sum(d => d.num);

    // The screen brought up, the button Enter presses there ("" for none), what is on screen after Enter.
    public static TheoryData<string, string, string> EnterCases => new()
    {
        { "title", "", Title },
        { "stages", "", StageQuestSelect },
        { "deck", "Save", Title },
        { "detail", "Back", DeckEdit },
        { "options", "Close", Title },
    };

    [Theory]
    [MemberData(nameof(EnterCases))]
    public void Enter_presses_the_default_button_of_the_screen_on_top(string screen, string focused, string after)
    {
        Open(screen);

        // A screen without a default button has no focus, which the cases write as "". Enter must
        // then leave the screen as it is, as on the title and the stage page.
        Assert.Equal(focused, Focused ?? "");
        bed.Host.PressKey(Key.Enter);
        bed.Settle();

        Assert.Null(bed.Manager.overlay);
        Assert.Equal(after, bed.Manager.pageStack[^1]);
    }

    [Fact]
    public void Enter_on_a_deck_one_short_shows_the_rule_the_next_enter_closes_it_and_saves_nothing()
    {
        Open("deck");
        // Takes one copy of the first card out, which leaves the deck one short.
        bed.Click(MenuTestBed.Below<CardTile>(Deck.DeckView)[0].SceneObject);
        Assert.Equal("19/20", Counter);
        // The tap focused the tile it pressed; a fresh look at the page gives the focus back to Save.
        Assert.NotEqual("Save", Focused);
        bed.Manager.RefreshFocus();
        // Read before the first Enter, to be compared after both.
        var saved = SavedShieldSoldiers;

        bed.Host.PressKey(Key.Enter);
        bed.Settle();
        Assert.Equal("デッキの枚数を20枚にしてください。", bed.DialogText);
        Assert.Equal("OK", Focused);
        bed.Host.PressKey(Key.Enter);
        bed.Settle();

        Assert.Null(bed.Manager.overlay);
        Assert.Equal([Title, DeckEdit], bed.Manager.pageStack);
        Assert.Equal("19/20", Counter);
        // Closing the dialog hands the focus back to Save, so a further Enter would try the save
        // again, not press a card tile.
        Assert.Equal("Save", Focused);
        Assert.Equal(saved, SavedShieldSoldiers);
    }

    [Fact]
    public void Esc_closes_the_card_detail_over_the_deck_page_then_leaves_the_page()
    {
        Open("detail");

        // The first Esc may close only the overlay; the page beneath needs a second one.
        bed.Host.PressKey(Key.Escape);
        bed.Settle();
        Assert.Null(bed.Manager.overlay);
        Assert.Equal([Title, DeckEdit], bed.Manager.pageStack);
        bed.Host.PressKey(Key.Escape);
        bed.Settle();

        Assert.Equal([Title], bed.Manager.pageStack);
    }

    /// <summary>
    /// "title" matches no case and just settles, as the bed already starts there. "detail" shares
    /// the deck steps and then right-clicks the first owned card.
    /// </summary>
    private void Open(string screen)
    {
        switch (screen)
        {
            case "stages":
                bed.Click(bed.Page(Title), "Normal");
                break;
            case "deck":
            case "detail":
                bed.Click(bed.Page(Title), "DeckEdit");
                bed.SettleLoading();
                if (screen == "detail") bed.RightClick(MenuTestBed.Below<CardTile>(Deck.haveCardView)[0].SceneObject);
                break;
            case "options":
                bed.Click(bed.Page(Title), "Options");
                break;
        }
        // Lets the overlay's animation and the fades end, so that focus and keys are tested on a
        // screen at rest.
        bed.Settle();
    }
}
