using LaneCross.Engine;
using R3;

/// <summary>A card of the hand: its slot, its prepared unit and its cost; it can be pressed while the mana covers it.</summary>
public sealed class CardButton : Component
{
    public int index;
    public SceneObject? data;
    public int cost;

    /// <summary>Set once the card is played: on its way out it takes no more taps.</summary>
    [NotCopied] public bool played;

    protected override void Start()
    {
        var coin = SceneObject.FindWithTag(GameManager.ObjectTag)?.GetComponent<CoinData>();
        var button = GetComponent<Button>();
        if (coin is null || button is null) return;
        coin.coin.Subscribe(value => button.Interactable = !played && value >= cost).AddTo(this);
    }
}
