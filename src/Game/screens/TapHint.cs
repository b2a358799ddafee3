using LaneCross.Engine;

/// <summary>Bobs the hint's hand up and down on real time, so it moves while the menus stand still.</summary>
public sealed class TapHint : Component
{
    public const float Bob = 10f;
    public const float BobSeconds = 0.5f;

    public RectTransform hand = null!;

    protected override void Start() =>
        Tweens.MoveAnchored(hand, hand.AnchoredPosition + new System.Numerics.Vector2(0, -Bob), BobSeconds)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(unscaled: true);
}
