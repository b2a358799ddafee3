using Talvor.Database.Schema;

/// <summary>The player's cards and decks; every call reads the database afresh.</summary>
public static class PlayerCardDataModel
{
    /// <summary>The deck played and offered while a deck number has no saved rows: 20 copies.</summary>
    private static readonly (int unitId, int num)[] initialDeck = [(19, 5), (7, 3), (9, 3), (11, 3), (13, 3), (15, 2), (17, 1)];

    public const int MaxLevel = 99;

    public static List<MstUnit> LoadMstUnit() => DataService.instance.connection.Table<MstUnit>().ToList();

    public static List<TblUserUnit> LoadHaveCards() => DataService.instance.connection.Table<TblUserUnit>().ToList();

    public static List<TblUserDeck> GetDeck(int index) =>
        DataService.instance.connection.Table<TblUserDeck>().Where(d => d.deck_id == index).ToList();

    public static List<TblUserDeck> GetInitialDeck(int deck_id) =>
        initialDeck.Select(e => CreateInstance(deck_id, e.unitId, e.num)).ToList();

    public static void InsertInitialDeckData(int index) => DataService.instance.connection.InsertAll(GetInitialDeck(index));

    /// <summary>
    /// Replaces the deck named by the first row. The rows are checked first (see <see cref="CheckDeck"/>); then the old
    /// rows are deleted and the new ones inserted in one transaction, so a failure leaves the saved deck as it was.
    /// </summary>
    /// <exception cref="DeckRejectedException">The rows do not make a deck; nothing was written.</exception>
    public static void UpdateDeckData(List<TblUserDeck> deck)
    {
        var connection = DataService.instance.connection;
        CheckDeck(deck, connection.Table<TblUserUnit>().ToList());
        connection.RunInTransaction(() =>
        {
            connection.Execute("DELETE FROM t_user_deck WHERE deck_id = ?;", deck[0].deck_id);
            DataFaults.Step(DataFaults.DeckInsert);
            connection.InsertAll(deck, runInTransaction: false);
        });
    }

    /// <summary>
    /// Whether <paramref name="deck"/> can be saved: at least one row, one deck number in all, no unit twice, and each
    /// count at least 1 and at most the copies owned.
    /// </summary>
    /// <exception cref="DeckRejectedException">The first problem found.</exception>
    public static void CheckDeck(List<TblUserDeck> deck, List<TblUserUnit> owned)
    {
        if (deck.Count == 0) throw new DeckRejectedException(DeckProblem.Empty, 0, 0, 0);
        var seen = new HashSet<int>();
        foreach (var row in deck)
        {
            if (row.deck_id != deck[0].deck_id) throw new DeckRejectedException(DeckProblem.MixedDecks, row.unit_id, row.num, 0);
            if (!seen.Add(row.unit_id)) throw new DeckRejectedException(DeckProblem.Repeated, row.unit_id, row.num, 0);
            if (row.num < 1) throw new DeckRejectedException(DeckProblem.BelowOne, row.unit_id, row.num, 0);
            var have = owned.Find(u => u.unit_id == row.unit_id);
            if (have is null) throw new DeckRejectedException(DeckProblem.NotOwned, row.unit_id, row.num, 0);
            if (row.num > have.num) throw new DeckRejectedException(DeckProblem.AboveOwned, row.unit_id, row.num, have.num);
        }
    }

    /// <summary>The statistics of an owned card at its level; a card not owned is an error.</summary>
    public static MstUnitLevelParameter? LoadMstUnitLevelParameter(int unit_id)
    {
        var owned = DataService.instance.connection.Table<TblUserUnit>().Where(u => u.unit_id == unit_id).FirstOrDefault()
            ?? throw new InvalidOperationException($"Unit {unit_id} is not owned, so it has no level.");
        return LoadMstUnitLevelParameter(owned.num, unit_id);
    }

    public static MstUnitLevelParameter? LoadMstUnitLevelParameter(int level, int unit_id) =>
        DataService.instance.connection.Table<MstUnitLevelParameter>()
            .Where(p => p.unit_id == unit_id && p.level == level).FirstOrDefault();

    public static TblUserDeck CreateInstance(int deckId, int unit_id, int num) => new() { deck_id = deckId, unit_id = unit_id, num = num };

    /// <summary>
    /// Applies a reward draw: an owned card gains the levels (up to 99, and only to a level that has a row)
    /// and loses its "new" mark; a card not owned yet arrives at the drawn level, marked new.
    /// </summary>
    public static CardGain ReceiveCard(GameUtils.GetCardData draw)
    {
        var unit = draw.unit ?? throw new ArgumentException("The draw holds no unit.", nameof(draw));
        var connection = DataService.instance.connection;
        var owned = connection.Table<TblUserUnit>().Where(u => u.unit_id == unit.unit_id).FirstOrDefault();
        if (owned is not null)
        {
            var before = LoadMstUnitLevelParameter(owned.num, unit.unit_id)
                ?? throw new InvalidOperationException($"Unit {unit.unit_id} is owned at level {owned.num}, which has no level-parameter row.");
            var newLevel = Math.Min(before.level + draw.num, MaxLevel);
            var after = LoadMstUnitLevelParameter(newLevel, unit.unit_id) ?? before;
            owned.num = after.level;
            owned.is_new = 0;
            connection.Update(owned);
            return new CardGain(unit, before, after, false);
        }

        var first = LoadMstUnitLevelParameter(1, unit.unit_id)
            ?? throw new InvalidOperationException($"Unit {unit.unit_id} has no level-1 row.");
        connection.Insert(new TblUserUnit { unit_id = unit.unit_id, num = draw.num, is_new = 1 });
        return new CardGain(unit, first, first, true);
    }
}
