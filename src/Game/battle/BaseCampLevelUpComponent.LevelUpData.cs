public sealed partial class BaseCampLevelUpComponent
{
    /// <summary>One upgrade step: its price, the extra income after it and what it adds to the mana cap.</summary>
    public sealed record LevelUpData(int cost, float coinDelta, float plusMaxCoin);
}
