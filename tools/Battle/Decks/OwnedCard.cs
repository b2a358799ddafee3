using Talvor.Database.Schema;

namespace LaneCross.Tools.Battle.Decks;

/// <summary>A card of the collection: its master row, its level (also the most copies a deck may hold) and its statistics there.</summary>
public sealed record OwnedCard(MstUnit Unit, int Level, MstUnitLevelParameter Stats)
{
    public Players.CardKind Kind => (Players.CardKind)Unit.sort_type;

    /// <summary>
    /// How much a card brings to a deck of its kind: for a fighter its weight in a fight; mana and spell cards have no
    /// such numbers, and the dearer does more.
    /// </summary>
    public float Strength => Kind is Players.CardKind.Mana or Players.CardKind.Spell
        ? Unit.cost + Level / 100f
        : Players.CardWorth.Strength(Stats.life, Stats.attack, Stats.magic_attack);
}
