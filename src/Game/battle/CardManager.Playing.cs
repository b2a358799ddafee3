using System.Numerics;
using LaneCross.Engine;

public sealed partial class CardManager
{
    private const float EffectLifetime = 1f;
    private const float SpinSeconds = 0.2f;
    private const float OutSeconds = 0.5f;
    private static readonly Vector2 OutPosition = new(1136f, 640f);

    /// <summary>Units summoned so far: each is drawn 10 sorting steps above the one before.</summary>
    private const int SummonOrderStep = 10;

    /// <summary>Plays the card in slot <paramref name="index"/> (0-based) as a tap on it would; the keys 1–5 use it.</summary>
    public void PlaySlot(int index)
    {
        if (CardInSlot(index) is { } card) Play(card);
    }

    /// <summary>
    /// A tap on a card: when the battle takes cards and the mana covers the cost, pays it, releases the unit at the
    /// summoning point, sends the card off and deals the next one into its slot. A card once played takes no
    /// more taps.
    /// </summary>
    public void Play(CardButton card)
    {
        if (card.played || !card.Exists() || !TakesCards()) return;
        var unit = card.data;
        var cost = unit?.GetComponent<UnitCostController>();
        if (coinData is null || cost is null || !cost.EnableCreateUnit(coinData.coin.Value)) return;

        card.played = true;
        SoundManager.instance.PlaySE(SoundManager.SEData.Syoukan, 0);
        coinData.coin.Value = cost.CulcurateCost(coinData.coin.Value);
        Log.Info($"Summoned {unit!.Name} from slot {card.index + 1} for {cost.cost} mana.");
        unit.SetActive(true);
        unit.Transform.Position = startPosition;
        GameUtils.SetUnitOrderInLayer(unit, instanceUnitCount * SummonOrderStep);
        instanceUnitCount++;
        if (effect is not null) SceneObject.Destroy(SceneObject.Instantiate(effect, startPosition), EffectLifetime);

        var slot = card.index;
        if (slot < slots.Length && slots[slot] == card) slots[slot] = null;
        OnMoveDeleteCardPosition(card.SceneObject);
        if (deck.isEmpty()) return;
        if (CreateButton(slot) is not { } next) return;
        slots[slot] = next.GetComponent<CardButton>();
        Tweens.MoveAnchored((RectTransform)next.Transform, CalculateButtonPosition(slot), InCardAnimationTime)
            .SetEase(InCardEaseType).SetUpdate(unscaled: true);
    }

    /// <summary>The played card spins twice while it flies to the top-right corner, then goes.</summary>
    public void OnMoveDeleteCardPosition(SceneObject button)
    {
        // Eased on its own rather than through the global default, which would change every later tween.
        Tweens.RotateZ(button.Transform, 360f, SpinSeconds, rotateMode).SetRelative().SetLoops(2, LoopType.Incremental)
            .SetEase(Ease.InQuad).SetUpdate(unscaled: true);
        Tweens.MoveAnchored((RectTransform)button.Transform, OutPosition, OutSeconds)
            .SetEase(OutCardEaseType).SetUpdate(unscaled: true).OnComplete(() => OnComplete(button));
    }

    public void OnComplete(SceneObject button)
    {
        if (button.Exists()) SceneObject.Destroy(button);
    }

    // The same rules for a tap and a key: nothing is played under the pause menu or a dialog, or once the battle is over.
    private static bool TakesCards()
    {
        if (TimeControl.Instance is { IsPaused: true }) return false;
        if (BattleState.HasFinished) return false;
        return !(UIManager.instance?.overlay.Exists() ?? false);
    }
}
