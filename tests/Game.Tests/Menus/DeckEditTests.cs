/*
 * Drives the deck page through clicks, holds and keys, then checks the counter, the card order,
 * the dialogs and the rows saved in the database. Each test creates its own bed, often with extra
 * cards or altered rows prepared before the game boots, and then calls OpenDeck. The numbers lean
 * on the starting deck: 20 cards of seven units, with all three owned shield soldiers in it.
 * Tapping a deck tile takes one copy out, tapping an owned tile puts one in, and the database is
 * compared through Saved.
 */
using LaneCross.Engine;
using Talvor.Database.Schema;
using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Menus;

public sealed class DeckEditTests : IDisposable
{
    private const int IceStorm = 18;
    private const int ShieldSoldier = 7;

    /// <summary>
    /// Set by each test and not in a constructor, because the data to prepare differs and must be
    /// in place before boot.
    /// </summary>
    private MenuTestBed bed = null!;

    public void Dispose()
    {
        // The hook is static and would outlive this test, so it is cleared before the bed goes;
        // otherwise a throwing hook could break the next test's saves.
        DataFaults.OnStep = null;
        bed.Dispose();
    }

    private SceneObject Deck => bed.Page(DeckEdit);

    private DeckEditPageController Controller => bed.PageController<DeckEditPageController>(DeckEdit);

    private List<CardTile> Owned => MenuTestBed.Below<CardTile>(Controller.haveCardView);

    private List<CardTile> InDeck => MenuTestBed.Below<CardTile>(Controller.DeckView);

    private string Counter => bed.TextAt(Deck, "background/Save/CardNum");

    /// <summary>
    /// Tiles are found by the card's index in the controller's list, so the view and the list must
    /// keep the same order. The lookup runs afresh on each use, as tiles may be rebuilt after a
    /// change.
    /// </summary>
    private CardTile OwnedTile(int unitId) => Owned[Controller.haveCards.FindIndex(c => c.mstUnit.unit_id == unitId)];

    private CardTile DeckTile(int unitId) => InDeck[Controller.deckData.FindIndex(c => c.mstUnit.unit_id == unitId)];

    /// <summary>
    /// The rows are read into memory first and then turned into tuples of deck, unit and count.
    /// Sorting by unit makes two reads comparable as whole lists.
    /// </summary>
    private List<(int, int, int)> Saved(int deck) =>
        bed.Db.Table<TblUserDeck>().Where(d => d.deck_id == deck).ToList().Select(d => (d.deck_id, d.unit_id, d.num)).OrderBy(d => d.unit_id).ToList();

    /// <summary>A player who also owns two ice storm scrolls, so a deck can change and still hold 20.</summary>
    private static void OwnTwoIceStorms() =>
        DataService.instance.connection.Insert(new TblUserUnit { unit_id = IceStorm, num = 2, is_new = 1 });

    private void OpenDeck()
    {
        bed.Click(bed.Page(ScreenNames.Title), "DeckEdit");
        bed.SettleLoading();
        Assert.Equal([ScreenNames.Title, DeckEdit], bed.Manager.pageStack);
    }

    [Fact]
    public void A_deck_one_short_is_refused_with_the_rule_and_a_full_one_is_saved_and_kept()
    {
        bed = new MenuTestBed(prepare: OwnTwoIceStorms);
        OpenDeck();
        Assert.Equal("20/20", Counter);

        bed.Click(DeckTile(ShieldSoldier).SceneObject);
        Assert.Equal("19/20", Counter);
        // The number on an owned tile is the copies still free: three owned less two in the deck
        // gives x1.
        Assert.Equal("x1", OwnedTile(ShieldSoldier).num.Content);
        Assert.Equal("Card", bed.LastSound);

        bed.Click(Deck, "background/Save");
        Assert.Equal("デッキの枚数を20枚にしてください。", bed.DialogText);
        Assert.Equal("DeckError", bed.LastSound);
        bed.Click(bed.Overlay(Dialog), "Panel/OK");
        bed.Settle();
        Assert.Equal([ScreenNames.Title, DeckEdit], bed.Manager.pageStack);

        // The scroll replaces the soldier, which brings the total back to 20 with a different mix,
        // so the save that follows has a real change to store.
        bed.Click(OwnedTile(IceStorm).SceneObject);
        Assert.Equal("20/20", Counter);
        Assert.Equal(IceStorm, Controller.deckData[^1].mstUnit.unit_id);
        bed.Click(Deck, "background/Save");
        Assert.Equal([ScreenNames.Title], bed.Manager.pageStack);
        Assert.Equal("Decide", bed.LastSound);
        Assert.Contains((1, ShieldSoldier, 2), Saved(1));
        Assert.Contains((1, IceStorm, 1), Saved(1));

        // Opening the page again shows that the two soldiers come from the saved rows and not from
        // the controller's earlier state.
        OpenDeck();
        Assert.Equal("20/20", Counter);
        Assert.Equal(2, Controller.deckData.Find(d => d.mstUnit.unit_id == ShieldSoldier)!.tblUserDeck.num);
    }

    [Fact]
    public void Back_and_esc_leave_without_saving()
    {
        bed = new MenuTestBed();
        OpenDeck();
        bed.Click(DeckTile(ShieldSoldier).SceneObject);

        bed.Host.PressKey(Key.Escape);

        Assert.Equal([ScreenNames.Title], bed.Manager.pageStack);
        // The page had gone down to two soldiers, but the row still says three, as nothing was
        // saved.
        Assert.Contains((1, ShieldSoldier, 3), Saved(1));
    }

    [Fact]
    public void A_deck_over_the_size_shows_its_count_in_red_and_is_refused()
    {
        bed = new MenuTestBed(prepare: OwnTwoIceStorms);
        OpenDeck();

        bed.Click(OwnedTile(IceStorm).SceneObject);

        Assert.Equal("<color=#FF0000>21</color>/20", Counter);
        bed.Click(Deck, "background/Save");
        Assert.Equal(DeckTexts.Size(20), bed.DialogText);
    }

    [Fact]
    public void A_card_with_no_free_copy_is_not_added()
    {
        bed = new MenuTestBed();
        OpenDeck();

        // All three soldiers are already in the deck, so no copy is free and the count must stay
        // at 20. The card sound is still expected.
        bed.Click(OwnedTile(ShieldSoldier).SceneObject);

        Assert.Equal("20/20", Counter);
        Assert.Equal("Card", bed.LastSound);
    }

    [Fact]
    public void Switching_decks_reloads_the_page_with_the_next_deck_and_edits_only_that_one()
    {
        bed = new MenuTestBed(prepare: OwnTwoIceStorms);
        OpenDeck();
        // This removal is left unsaved on purpose: the last checks show that switching decks drops
        // it, as deck 1 still holds three soldiers.
        bed.Click(DeckTile(ShieldSoldier).SceneObject);

        bed.Click(Deck, "background/DeckSelect");

        Assert.Equal("デッキ2選択中", bed.TextAt(Deck, "background/DeckSelect/Text"));
        Assert.Equal(2, Controller.DeckIndex);
        Assert.Equal(2, Preferences.GetInt(MultipleDeckManager.DECK_INDEX_KEY, 1));
        Assert.Equal("20/20", Counter);
        // Deck 2 already has a row for each of its seven units before Save is pressed on it, so
        // the switch itself stored a starting deck.
        Assert.Equal(7, Saved(2).Count);
        bed.Click(DeckTile(ShieldSoldier).SceneObject);
        bed.Click(OwnedTile(IceStorm).SceneObject);
        bed.Click(Deck, "background/Save");

        Assert.Contains((2, IceStorm, 1), Saved(2));
        Assert.Contains((1, ShieldSoldier, 3), Saved(1));
        Assert.DoesNotContain(Saved(1), d => d.Item2 == IceStorm);
    }

    [Fact]
    public void A_card_added_goes_into_the_deck_the_page_was_shown_with_even_if_the_number_moved_since()
    {
        bed = new MenuTestBed(prepare: OwnTwoIceStorms);
        OpenDeck();
        // The shared deck number moves to the next deck while the page stays open on deck 1. The
        // edits and the save must follow the page, not the shared number.
        MultipleDeckManager.instance!.Increment();

        bed.Click(DeckTile(ShieldSoldier).SceneObject);
        bed.Click(OwnedTile(IceStorm).SceneObject);
        bed.Click(Deck, "background/Save");

        Assert.Contains((1, IceStorm, 1), Saved(1));
        // Deck 2 was never shown, so it has neither the edits nor a starting deck.
        Assert.Empty(Saved(2));
    }

    [Fact]
    public void The_sort_button_cycles_rarity_cost_and_type_and_a_new_card_waits_at_the_end_until_the_next_sort()
    {
        bed = new MenuTestBed(prepare: OwnTwoIceStorms);
        OpenDeck();
        // A local function, since the order must be read again after each click.
        int[] Ids() => Controller.deckData.Select(d => d.mstUnit.unit_id).ToArray();
        Assert.Equal([7, 9, 13, 15, 19, 11, 17], Ids());

        bed.Click(OwnedTile(IceStorm).SceneObject);
        Assert.Equal([7, 9, 13, 15, 19, 11, 17, IceStorm], Ids());

        // The button goes from rarity to cost, then type, then back to rarity. The ice storm
        // scroll, added at the end, now takes its sorted place, which is last in all three orders.
        bed.Click(Deck, "background/Sort");
        Assert.Equal(DeckEditPageController.SortType.Cost, Controller.Order);
        Assert.Equal([19, 7, 9, 15, 13, 11, 17, IceStorm], Ids());
        Assert.Equal("コスト順", bed.TextAt(Deck, "background/Sort/Text"));
        // By type, 19 and 7 tie on type and rarity: they keep the order the cost sort gave them.
        bed.Click(Deck, "background/Sort");
        Assert.Equal([19, 7, 9, 11, 13, 15, 17, IceStorm], Ids());
        bed.Click(Deck, "background/Sort");
        Assert.Equal(DeckEditPageController.SortType.Rarity, Controller.Order);
        Assert.Equal([7, 9, 13, 15, 19, 11, 17, IceStorm], Ids());
    }

    [Fact]
    public void A_second_click_while_the_deck_page_loads_opens_it_once()
    {
        bed = new MenuTestBed();
        var button = bed.At(bed.Page(ScreenNames.Title), "DeckEdit");

        bed.Click(button);
        // The second click lands before the load has finished, because SettleLoading has not run
        // yet; the page must still be on the stack only once.
        bed.Click(button);
        bed.SettleLoading();

        Assert.Equal([ScreenNames.Title, DeckEdit], bed.Manager.pageStack);
    }

    [Fact]
    public void A_save_that_fails_part_way_keeps_the_saved_deck_and_the_page_open_with_a_message()
    {
        bed = new MenuTestBed(prepare: OwnTwoIceStorms);
        OpenDeck();
        bed.Click(DeckTile(ShieldSoldier).SceneObject);
        bed.Click(OwnedTile(IceStorm).SceneObject);
        // Read before the fault is set and the save is tried, so the later comparison shows that
        // the failed save left no partial change.
        var before = Saved(1);
        // Throws a disk error at the deck insert step only, so other steps go on as usual.
        DataFaults.OnStep = s => { if (s == DataFaults.DeckInsert) throw SQLite.SQLiteException.New(SQLite.SQLite3.Result.IOError, "disk I/O error"); };

        bed.Click(Deck, "background/Save");

        Assert.Equal(DeckTexts.SaveFailed, bed.DialogText);
        Assert.Equal(before, Saved(1));
        Assert.Equal([ScreenNames.Title, DeckEdit], bed.Manager.pageStack);
        // The edited deck stays on the page, so the player's changes are not lost with the failed
        // save.
        Assert.Equal("20/20", Counter);
    }

    [Fact]
    public void A_saved_deck_with_more_copies_than_owned_is_named_on_opening_and_can_be_cut_down_and_saved()
    {
        bed = new MenuTestBed(prepare: () =>
        {
            // The starting deck is inserted by hand first, as the update would otherwise find no
            // row to change before the page has been opened.
            PlayerCardDataModel.InsertInitialDeckData(1);
            DataService.instance.connection.Execute("UPDATE t_user_deck SET num = 5 WHERE deck_id = 1 AND unit_id = ?", ShieldSoldier);
        });
        OpenDeck();

        Assert.Contains("「盾兵」5枚（所持3枚）", bed.DialogText);
        // Five soldiers in place of three make 22 cards, and three owned less five in the deck
        // leaves -2 free copies.
        Assert.Equal("<color=#FF0000>22</color>/20", Counter);
        Assert.Equal("x-2", OwnedTile(ShieldSoldier).num.Content);
        bed.Click(bed.Overlay(Dialog), "Panel/OK");
        bed.Settle();

        // Two taps bring the soldiers from five to three and the total from 22 to 20, which meets
        // both the ownership and the size rule.
        bed.Click(DeckTile(ShieldSoldier).SceneObject);
        bed.Click(DeckTile(ShieldSoldier).SceneObject);
        bed.Click(Deck, "background/Save");

        Assert.Equal([ScreenNames.Title], bed.Manager.pageStack);
        Assert.Contains((1, ShieldSoldier, 3), Saved(1));
    }

    [Fact]
    public void A_new_card_is_marked_until_the_page_is_left()
    {
        bed = new MenuTestBed(prepare: OwnTwoIceStorms);
        OpenDeck();
        Assert.True(OwnedTile(IceStorm).newMark.ActiveSelf);
        Assert.False(DeckTile(ShieldSoldier).newMark.ActiveSelf);

        bed.Click(Deck, "background/Back");

        // Leaving the page clears the flag in the database, so the mark is gone on the next visit
        // even though nothing was saved.
        Assert.Equal(0, bed.Db.Table<TblUserUnit>().First(u => u.unit_id == IceStorm).is_new);
        OpenDeck();
        Assert.False(OwnedTile(IceStorm).newMark.ActiveSelf);
    }

    [Fact]
    public void A_hold_of_a_second_opens_the_card_s_detail_and_moves_no_card_while_a_right_click_opens_it_at_once()
    {
        bed = new MenuTestBed();
        OpenDeck();

        // The hold passes the one second limit, and its release must not count as a tap, which
        // would take the card out and show 19/20.
        bed.Hold(DeckTile(ShieldSoldier).SceneObject, 1.2f);
        Assert.Equal(CardDetail, bed.Manager.overlay?.Name);
        Assert.Equal("20/20", Counter);
        Assert.Equal("Window", bed.LastSound);

        bed.Click(bed.Overlay(CardDetail), "Panel/Back");
        Assert.Null(bed.Manager.overlay);
        bed.RightClick(OwnedTile(ShieldSoldier).SceneObject);
        Assert.Equal(CardDetail, bed.Manager.overlay?.Name);
        Assert.Equal("20/20", Counter);
    }

    [Fact]
    public void With_every_card_owned_the_wheel_scrolls_the_sideways_row_and_its_hints_follow()
    {
        // Adds one copy of each unit not owned yet. Rows already there are ignored, so the
        // starting deck still has enough copies.
        bed = new MenuTestBed(prepare: () => DataService.instance.connection.Execute(
            "INSERT OR IGNORE INTO t_user_unit (unit_id, num, is_new) SELECT unit_id, 1, 0 FROM m_unit"));
        OpenDeck();
        var row = Controller.haveCardView.GetComponentInParent<ScrollRect>()!;
        Assert.Equal(25, Owned.Count);
        // The row starts at its left end, so only the hint on the right shows.
        Assert.Equal((false, true), (Controller.haveCardViewScrollLeft!.ActiveSelf, Controller.haveCardViewScrollRight!.ActiveSelf));
        Assert.False(Controller.deckViewScrollRight!.ActiveSelf);

        // The pointer is moved over the row first, as the wheel acts on what lies under it. A
        // negative turn scrolls towards the right end.
        bed.Host.Feed(InputEvent.PointerMove(bed.CentreOf(Owned[2].SceneObject)), InputEvent.Wheel(-10));
        bed.Host.Step();

        Assert.True(row.HorizontalNormalizedPosition > 0.1f);
        Assert.True(Controller.haveCardViewScrollLeft!.ActiveSelf);
    }

    [Fact]
    public void A_unit_whose_definition_fails_on_first_use_is_reported_with_its_file_and_line_and_its_card_still_opens()
    {
        // The factory throws when the template is first asked for, not when it is registered, so
        // the game boots and the fault shows up on the deck page.
        bed = new MenuTestBed(prepare: () => Templates.Register(CardTemplate.Folder + "ShieldSoldier",
            () => throw new DefinitionException([new DefinitionProblem("Prefabs/Unit/ShieldSoldier.txt", 4, "no tunable \"atack\"")])));
        OpenDeck();

        // The message joins the problem's file and line number, here 4, with a colon.
        Assert.Contains(bed.Data.Errors, e => e.Contains("Prefabs/Unit/ShieldSoldier.txt:4", StringComparison.Ordinal));
        bed.Hold(DeckTile(ShieldSoldier).SceneObject, 1.2f);
        Assert.Equal(CardDetail, bed.Manager.overlay?.Name);
    }
}
