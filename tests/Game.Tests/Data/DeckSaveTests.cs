/*
 * Checks that saving a deck is all or nothing: UpdateDeckData either replaces the rows of one deck
 * or leaves the table as it was. The constructor saves the initial deck as deck 1, so each test
 * has seven rows to lose. Tests compare the saved rows before and after a refused, interrupted or
 * accepted save.
 */
using LaneCross.Game.Tests.Support;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Data;

public sealed class DeckSaveTests : IDisposable
{
    private readonly DataTestBed bed = new();

    public DeckSaveTests() => PlayerCardDataModel.InsertInitialDeckData(1);

    public void Dispose() => bed.Dispose();

    private static TblUserDeck Row(int deck, int unit, int num) => PlayerCardDataModel.CreateInstance(deck, unit, num);

    /// <summary>
    /// Sorted by unit after loading, so comparisons do not depend on the table's row order.
    /// </summary>
    private List<(int, int)> Saved(int deck) =>
        bed.Db.Table<TblUserDeck>().Where(d => d.deck_id == deck).ToList().Select(d => (d.unit_id, d.num)).OrderBy(d => d.Item1).ToList();

    /// <summary>
    /// The last value is the unit the refusal must name, or 0 when there is no row to blame. The
    /// repeated rows add up to 5, which is owned, so the repetition alone is refused; 6 of unit 19
    /// is one more than owned.
    /// </summary>
    public static TheoryData<TblUserDeck[], DeckProblem, int> BadDecks => new()
    {
        { [], DeckProblem.Empty, 0 },
        { [Row(1, 19, 5), Row(2, 7, 3)], DeckProblem.MixedDecks, 7 },
        { [Row(1, 19, 2), Row(1, 19, 3)], DeckProblem.Repeated, 19 },
        { [Row(1, 19, 5), Row(1, 7, 0)], DeckProblem.BelowOne, 7 },
        { [Row(1, 19, 5), Row(1, 1, 1)], DeckProblem.NotOwned, 1 },
        { [Row(1, 19, 6)], DeckProblem.AboveOwned, 19 },
    };

    [Theory]
    [MemberData(nameof(BadDecks))]
    public void A_deck_that_breaks_a_rule_is_refused_and_the_saved_one_is_untouched(TblUserDeck[] rows, DeckProblem problem, int unit)
    {
        var before = Saved(1);

        var refused = Assert.Throws<DeckRejectedException>(() => PlayerCardDataModel.UpdateDeckData([.. rows]));

        Assert.Equal((problem, unit), (refused.Problem, refused.UnitId));
        Assert.Equal(before, Saved(1));
    }

    [Fact]
    public void A_failure_between_the_delete_and_the_insert_leaves_the_saved_deck_as_it_was()
    {
        var before = Saved(1);
        // The fault strikes once the old rows are deleted, so only undoing that delete can bring
        // the seven rows back.
        DataFaults.OnStep = s => { if (s == DataFaults.DeckInsert) throw new IOException("the process stops here"); };

        Assert.Throws<IOException>(() => PlayerCardDataModel.UpdateDeckData([Row(1, 19, 5), Row(1, 7, 2)]));

        Assert.Equal(before, Saved(1));
        Assert.Equal(7, Saved(1).Count);
    }

    [Fact]
    public void A_good_deck_replaces_only_its_own_rows()
    {
        PlayerCardDataModel.InsertInitialDeckData(2);

        PlayerCardDataModel.UpdateDeckData([Row(1, 19, 5), Row(1, 7, 3)]);

        Assert.Equal([(7, 3), (19, 5)], Saved(1));
        Assert.Equal(7, Saved(2).Count);
    }
}
