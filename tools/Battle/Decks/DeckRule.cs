using LaneCross.Tools.Battle.Players;

namespace LaneCross.Tools.Battle.Decks;

/// <summary>
/// How a bot builds its 20-card deck from what it owns. Each kind has its places: 8 melee, 4 archers, 4 area
/// casters, 2 healers, 1 mana card and 1 spell, taken from the strongest card of the kind down, at most
/// <see cref="CopiesPerCard"/> copies of one card (and never more than its level). Places a kind cannot fill go to
/// the strongest copies left of any fighter, then of the mana and spell cards, with no limit but the level. From the
/// starting collection this gives the initial deck.
/// </summary>
public static class DeckRule
{
    public const int DeckSize = 20;
    public const int CopiesPerCard = 4;

    private static readonly (CardKind kind, int places)[] places =
    [
        (CardKind.Melee, 8), (CardKind.Archer, 4), (CardKind.Area, 4), (CardKind.Healer, 2), (CardKind.Mana, 1), (CardKind.Spell, 1),
    ];

    /// <summary>The deck as (unit_id, copies), strongest kinds' cards first; fewer than 20 only when fewer copies are owned.</summary>
    public static List<(int unitId, int copies)> Build(IEnumerable<OwnedCard> owned)
    {
        // Strongest first; equal strength goes to the lower unit number, so the deck never depends on the row order.
        var cards = owned.OrderByDescending(c => c.Strength).ThenBy(c => c.Unit.unit_id).ToList();
        var taken = cards.ToDictionary(c => c.Unit.unit_id, _ => 0);
        var left = DeckSize;
        foreach (var (kind, count) in places)
        {
            var open = count;
            foreach (var card in cards.Where(c => c.Kind == kind))
            {
                var n = Math.Min(open, Math.Min(card.Level, CopiesPerCard));
                taken[card.Unit.unit_id] += n;
                open -= n;
                left -= n;
                if (open == 0) break;
            }
        }
        foreach (var card in cards.OrderBy(c => c.Kind is CardKind.Mana or CardKind.Spell ? 1 : 0))
        {
            if (left == 0) break;
            var n = Math.Min(left, card.Level - taken[card.Unit.unit_id]);
            taken[card.Unit.unit_id] += n;
            left -= n;
        }
        return cards.Where(c => taken[c.Unit.unit_id] > 0).Select(c => (c.Unit.unit_id, taken[c.Unit.unit_id])).ToList();
    }
}
