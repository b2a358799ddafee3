using System.Globalization;
using LaneCross.Engine;
using R3;

/// <summary>
/// The battle's mana pool: refills with battle time up to its cap, at the base income plus what base-camp upgrades
/// and mana cards add, and shows itself as "mana/cap".
/// </summary>
public sealed class CoinData : Component
{
    [NotCopied] public readonly ReactiveProperty<float> coin = new(0f);
    public float getCoinDelta = 50f;
    public float coinScale = 1f;
    public float maxCoin;
    public float manaCoinDelta;
    public Text? coinText;

    /// <summary>The mana the battle starts with.</summary>
    public float startCoin;

    // The whole numbers shown last: the mana changes every frame while it refills, its whole part far less often.
    [NotCopied] private int shownCoin = int.MinValue;
    [NotCopied] private int shownMax = int.MinValue;

    protected override void Awake() => coin.Value = startCoin;

    protected override void Start() => coin.Subscribe(ShowCoin).AddTo(this);

    protected override void Update()
    {
        var dt = TimeControl.Instance?.GetDeltaTime() ?? Time.DeltaTime;
        coin.Value = Math.Min(coin.Value + (getCoinDelta + manaCoinDelta) * dt * coinScale, maxCoin);
    }

    protected override void OnDestroy() => coin.Dispose();

    // A change of the cap alone shows with the next change of the mana.
    private void ShowCoin(float value)
    {
        if (coinText is null) return;
        var whole = (int)value;
        var max = (int)maxCoin;
        if (whole == shownCoin && max == shownMax) return;
        shownCoin = whole;
        shownMax = max;
        coinText.Content = whole.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
    }
}
