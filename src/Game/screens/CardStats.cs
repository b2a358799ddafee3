/// <summary>The figures the card detail shows for a card at one level.</summary>
public readonly record struct CardStats(string Name, string Comment, int Cost, float Attack, float MagicAttack, float MaxLife,
    float Range, float Speed, float Defense, float MagicDefense);
