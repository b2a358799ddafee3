namespace LaneCross.Tools.Battle.Players;

/// <summary>
/// A card resting in a slot of the hand (0-based), with what its card face and its card detail show: the cost, the
/// kind and the statistics at the level the player owns it.
/// </summary>
public sealed record HandCard(int Slot, int UnitId, string Prefab, CardKind Kind, int Cost, int Level,
    float Life, float Attack, float MagicAttack, float Range)
{
    /// <summary>Whether the card stands on the field and fights (not a mana or spell card).</summary>
    public bool IsUnit => Kind is not (CardKind.Mana or CardKind.Spell);
}
