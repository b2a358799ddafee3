using LaneCross.Engine;
using LaneCross.Tools.Battle.Decks;
using Talvor.Database.Schema;

namespace LaneCross.Tools.Battle.Runner;

/// <summary>Puts the chosen deck where the battle hand reads it, in the sandbox's database, and refuses a deck the game could not have saved.</summary>
public static class DeckSetup
{
    public const int DeckId = 1;

    /// <exception cref="RunnerException">The saved deck is not one deck edit would save.</exception>
    public static void Prepare(DeckChoice choice)
    {
        switch (choice)
        {
            case DeckChoice.Current: CheckCurrent(); break;
            case DeckChoice.AllMax: AllMax(); break;
            case DeckChoice.Built: Use(Built()); break;
            default: Use(PlayerCardDataModel.GetInitialDeck(DeckId)); break;
        }
    }

    /// <summary>Replaces the whole collection with <paramref name="owned"/>.</summary>
    public static void Own(IEnumerable<TblUserUnit> owned)
    {
        var connection = DataService.instance.connection;
        connection.RunInTransaction(() =>
        {
            connection.DeleteAll<TblUserUnit>();
            connection.InsertAll(owned.Select(u => new TblUserUnit { unit_id = u.unit_id, num = u.num, is_new = u.is_new }), runInTransaction: false);
        });
    }

    /// <summary>Saves <paramref name="deck"/> as the deck the battle plays.</summary>
    public static void Use(List<TblUserDeck> deck)
    {
        // The game reads deck 1 where none was chosen: a fresh sandbox needs no preference file written (and synced).
        if (Preferences.GetInt(MultipleDeckManager.DECK_INDEX_KEY, 1) != DeckId) Preferences.SetInt(MultipleDeckManager.DECK_INDEX_KEY, DeckId);
        foreach (var row in deck) row.deck_id = DeckId;
        try { PlayerCardDataModel.UpdateDeckData(deck); }
        catch (DeckRejectedException e) { throw new RunnerException($"The deck cannot be played: {e.Message}"); }
    }

    /// <summary>Every card the collection holds, at its level, with its statistics there.</summary>
    public static List<OwnedCard> Collection()
    {
        var units = PlayerCardDataModel.LoadMstUnit().ToDictionary(u => u.unit_id);
        return [.. PlayerCardDataModel.LoadHaveCards()
            .Where(have => units.ContainsKey(have.unit_id))
            .Select(have => (have, stats: PlayerCardDataModel.LoadMstUnitLevelParameter(have.num, have.unit_id)))
            .Where(c => c.stats is not null)
            .Select(c => new OwnedCard(units[c.have.unit_id], c.have.num, c.stats!))];
    }

    /// <summary>The deck the rule builds from the collection, as rows of the deck the battle plays.</summary>
    public static List<TblUserDeck> Built() =>
        [.. DeckRule.Build(Collection()).Select(d => PlayerCardDataModel.CreateInstance(DeckId, d.unitId, d.copies))];

    private static void AllMax()
    {
        var connection = DataService.instance.connection;
        // Each card at the highest level it has a row for, 99 at most.
        var top = connection.Table<MstUnitLevelParameter>().ToList()
            .Where(p => p.level <= PlayerCardDataModel.MaxLevel)
            .GroupBy(p => p.unit_id).ToDictionary(g => g.Key, g => g.Max(p => p.level));
        Own(top.OrderBy(t => t.Key).Select(t => new TblUserUnit { unit_id = t.Key, num = t.Value }));
        Use(Built());
    }

    private static void CheckCurrent()
    {
        var index = Preferences.GetInt(MultipleDeckManager.DECK_INDEX_KEY, 1);
        var deck = PlayerCardDataModel.GetDeck(index);
        // The battle plays the initial deck for a number never saved, as the game does.
        if (deck.Count == 0) return;
        try { PlayerCardDataModel.CheckDeck(deck, PlayerCardDataModel.LoadHaveCards()); }
        catch (DeckRejectedException e) { throw new RunnerException($"Deck {index} of the saved game cannot be played: {e.Message}"); }
        var count = deck.Sum(d => d.num);
        if (count != DeckRule.DeckSize)
            throw new RunnerException($"Deck {index} of the saved game holds {count} cards; deck edit saves exactly {DeckRule.DeckSize}.");
    }
}
