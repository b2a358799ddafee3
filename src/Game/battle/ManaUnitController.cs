using LaneCross.Engine;

/// <summary>A mana card: once released it raises the mana income and leaves the field.</summary>
public sealed class ManaUnitController : Component
{
    public float coinDelta = 200f;

    protected override void Start()
    {
        if (SceneObject.FindObjectOfType<CoinData>() is { } coin) coin.manaCoinDelta += coinDelta;
        SceneObject.Destroy(SceneObject);
    }
}
