using LaneCross.Engine;
using R3;

/// <summary>The battle's mana pool: refills with battle time up to its cap.</summary>
public sealed class CoinData : Component
{
    [NotCopied] public readonly ReactiveProperty<float> coin = new(0f);
    public float getCoinDelta = 50f;
    public float coinScale = 1f;
    public float maxCoin;
    public float manaCoinDelta;
    public Text? coinText;

    protected override void OnDestroy() => coin.Dispose();
}
