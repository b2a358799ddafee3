namespace LaneCross.Tools.Battle.Players;

/// <summary>What a card does, as its card type in deck edit says (m_unit.sort_type).</summary>
public enum CardKind
{
    Melee = 0,
    Archer = 1,
    Area = 2,
    Healer = 3,
    Mana = 4,
    Spell = 5,
}
