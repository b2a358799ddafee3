using LaneCross.Tools.Battle.Decks;

namespace LaneCross.Tools.Battle.Campaign;

/// <summary>
/// A deck's rough fighting strength: the square root of its fighters' summed life times their summed damage (and
/// healing), each copy counted; in the units of one unit's statistics, so it grows as a single card does.
/// </summary>
public static class DeckStrength
{
    public static float Of(IEnumerable<(OwnedCard card, int copies)> deck)
    {
        double life = 0, damage = 0;
        foreach (var (card, copies) in deck)
        {
            if (card.Kind is Players.CardKind.Mana or Players.CardKind.Spell) continue;
            life += copies * (double)card.Stats.life;
            damage += copies * (double)(MathF.Abs(card.Stats.attack) + card.Stats.magic_attack);
        }
        return (float)Math.Round(Math.Sqrt(life * damage), 1);
    }
}
