namespace LaneCross.Tools.Battle.Players;

/// <summary>How much the planner wants a card now, from the kind of card and the field; 0 when it should be kept.</summary>
public static class CardWorth
{
    /// <summary>A fighter's weight: the square root of its life times its damage or healing, so a wall and a striker weigh alike.</summary>
    public static float Strength(float life, float attack, float magicAttack) => MathF.Sqrt(life * (MathF.Abs(attack) + magicAttack));

    public static float Strength(HandCard card) => card.IsUnit ? Strength(card.Life, card.Attack, card.MagicAttack) : 0f;

    public static float Of(HandCard card, IBattleView view, FieldReading field, float strongest)
    {
        var worth = card.Kind switch
        {
            CardKind.Melee => Melee(field),
            CardKind.Archer => field.Front == 0 ? 0.4f : 1.2f + (field.Enemies >= 3 ? 0.3f : 0f),
            CardKind.Area => field.Front == 0 ? 0.4f : 1f + 0.3f * Math.Min(field.Crowd, 5),
            CardKind.Healer => Healer(field),
            CardKind.Mana => view.Time < 45f && field.Quiet ? 2f : 0.3f,
            _ => Spell(field),
        };
        // Among cards of equal use the stronger comes first.
        return card.IsUnit && strongest > 0f ? worth * (1f + 0.25f * Strength(card) / strongest) : worth;
    }

    private static float Melee(FieldReading field)
    {
        if (field.Front == 0 && field.Enemies > 0) return 3f;
        if (field.Front < field.EnemyFighters) return 1.5f + 0.2f * (field.EnemyFighters - field.Front);
        return 1f;
    }

    private static float Healer(FieldReading field)
    {
        if (field.Front >= 2 && field.Healers == 0) return 1.6f;
        if (field.Front >= 3 && field.Healers < field.Front / 3) return 1.2f;
        return 0.1f;
    }

    // Spells are kept for packs, or thrown when the camp is in danger.
    private static float Spell(FieldReading field)
    {
        if (field.InDanger && field.Enemies >= 2) return 2.5f;
        if (field.Crowd >= 4 || field.Enemies >= 6) return 0.5f * field.Crowd;
        return 0f;
    }
}
