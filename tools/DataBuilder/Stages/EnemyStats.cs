namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>The eight numbers of a spawn line, in the stage file's order after the name.</summary>
public sealed record EnemyStats(
    double Attack,
    double Life,
    double Defense,
    double Agility,
    double Toughness,
    double DecreaseToughness,
    double MagicDefense,
    double MagicAttack)
{
    /// <summary>
    /// Life and the attacks grow with <paramref name="scale"/>; defences and toughness with the gentler
    /// <paramref name="armour"/>, because a defence is subtracted from every hit and soon shuts weak cards out.
    /// Walking speed never changes. Life and toughness are whole numbers, the rest tenths.
    /// </summary>
    public EnemyStats Scaled(double scale, double armour) => new(
        Tenth(Attack * scale),
        Whole(Life * scale),
        Tenth(Defense * armour),
        Agility,
        Whole(Toughness * armour),
        Tenth(DecreaseToughness * armour),
        Tenth(MagicDefense * armour),
        Tenth(MagicAttack * scale));

    private static double Tenth(double v) => Math.Round(v, 1, MidpointRounding.AwayFromZero);

    private static double Whole(double v) => Math.Round(v, MidpointRounding.AwayFromZero);
}
