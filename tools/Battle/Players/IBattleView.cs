namespace LaneCross.Tools.Battle.Players;

/// <summary>
/// What a player sees of a running battle: no more than the screen shows. The timeline is known only as far as it
/// has been released; the pile only by how many cards are left in it.
/// </summary>
public interface IBattleView
{
    /// <summary>The battle clock, in battle seconds.</summary>
    float Time { get; }

    float Mana { get; }

    float ManaCap { get; }

    /// <summary>Mana per battle second, upgrades and mana cards included.</summary>
    float Income { get; }

    /// <summary>The base camp's level, from 1.</summary>
    int BaseLevel { get; }

    /// <summary>The next upgrade's cost; none at the last level.</summary>
    int? UpgradeCost { get; }

    /// <summary>One entry per slot; none where the slot is empty.</summary>
    IReadOnlyList<HandCard?> Hand { get; }

    int PileLeft { get; }

    /// <summary>Every unit standing on the field, both sides, the bases left out.</summary>
    IReadOnlyList<FieldUnit> Field { get; }

    float CampLife { get; }

    float CampMaxLife { get; }

    float EnemyBaseLife { get; }

    float EnemyBaseMaxLife { get; }

    /// <summary>The enemies released so far, in order.</summary>
    IReadOnlyList<ReleasedEnemy> Released { get; }
}
