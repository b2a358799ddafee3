using System.Globalization;
using LaneCross.Engine;
using R3;

/// <summary>
/// The base-camp upgrade: each step costs mana, raises the mana cap and sets a higher extra income. The button
/// enables itself from the mana as it changes; the texts show the level (from 1) and the next step's cost or "Max".
/// </summary>
public sealed partial class BaseCampLevelUpComponent : Component
{
    public const string MaxText = "Max";

    public Text? costText;
    public Text? levelText;
    public Button? LevelUpButton;
    public List<LevelUpData> levelUpDataList = new();
    public int level;
    [NotCopied] public CoinData? coin;

    // The level the texts show: the mana changes every frame, the texts only with the level.
    [NotCopied] private int shownLevel = -1;

    /// <summary>Told the new level after each upgrade (the camp's picture grows with it).</summary>
    public event Action<int>? LevelChanged;

    protected override void Start()
    {
        coin = SceneObject.FindWithTag(GameManager.ObjectTag)?.GetComponent<CoinData>();
        coin?.coin.Subscribe(OnCoinChanged).AddTo(this);
        UpdateText();
    }

    public void LevelUp()
    {
        if (coin is not null && level < levelUpDataList.Count && coin.coin.Value >= levelUpDataList[level].cost)
        {
            var step = levelUpDataList[level];
            SoundManager.instance.PlaySE(SoundManager.SEData.UnitIncomeUp, 0);
            coin.coin.Value -= step.cost;
            coin.maxCoin += step.plusMaxCoin;
            // Replaced, not added: income that mana cards added before is the step's value now.
            coin.manaCoinDelta = step.coinDelta;
            level++;
            LevelChanged?.Invoke(level);
        }
        UpdateText();
    }

    public void UpdateText()
    {
        shownLevel = level;
        if (levelText is not null) levelText.Content = (level + 1).ToString(CultureInfo.InvariantCulture);
        if (costText is null) return;
        costText.Content = level >= levelUpDataList.Count ? MaxText : levelUpDataList[level].cost.ToString(CultureInfo.InvariantCulture);
    }

    // At the last level the button keeps the state it had.
    private void OnCoinChanged(float value)
    {
        if (LevelUpButton is not null && level < levelUpDataList.Count) LevelUpButton.Interactable = value >= levelUpDataList[level].cost;
        if (level != shownLevel) UpdateText();
    }
}
