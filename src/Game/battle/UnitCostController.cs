using LaneCross.Engine;

/// <summary>The mana a card costs to play.</summary>
public sealed class UnitCostController : Component
{
    public int cost;

    public bool EnableCreateUnit(float coin) => coin >= cost;

    public float CulcurateCost(float coin) => coin - cost;
}
