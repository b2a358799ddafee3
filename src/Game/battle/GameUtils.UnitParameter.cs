using System.Numerics;
using LaneCross.Engine;
using Talvor.Database.Schema;

public static partial class GameUtils
{
    /// <summary>The name of a unit's child that holds its attack area.</summary>
    public const string AttackRangeName = "AttackRange";

    /// <summary>How much longer a healer's area is, reaching back over the allies behind it.</summary>
    private const float HealerReach = 3f;

    /// <summary>
    /// Copies a card's level statistics into its unit: attack values, speed, life, defences and toughness, then
    /// sizes the attack area from the range (a healer's, marked by a negative attack, reaches 3 further back).
    /// </summary>
    public static SceneObject SetUnitParameter(SceneObject g, MstUnitLevelParameter p)
    {
        if (g.GetComponent<UnitAttackController>() is { } attack)
        {
            attack.attack = p.attack;
            attack.magicAttack = p.magic_attack;
            attack.decreaseToughness = p.decrease_toughness;
        }
        if (g.GetComponent<UnitMoveController>() is { } move) move.speed = p.agility;
        if (g.GetComponent<UnitLifeComponent>() is { } life)
        {
            life.maxLife = p.life;
            life.defense = p.defense;
            life.magicDefense = p.magic_defense;
        }
        if (g.GetComponent<UnitToughnessComponent>() is { } toughness)
        {
            toughness.maxToughness = p.toughness;
            toughness.toughness = p.toughness;
        }
        if (g.Transform.Find(AttackRangeName)?.Owner.GetComponent<BoxCollider2D>() is { } area)
        {
            var extra = p.attack < 0f ? HealerReach : 0f;
            area.Size = new Vector2(p.range + extra, area.Size.Y);
            area.Offset = new Vector2(p.range * 0.5f - extra, area.Offset.Y);
        }
        return g;
    }
}
