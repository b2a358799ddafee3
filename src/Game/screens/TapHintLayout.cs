using LaneCross.Engine;

/// <summary>The hint under a new player's only stage: a bobbing hand pointing at it, and a line saying what to do.</summary>
public sealed class TapHintLayout : IScreenLayout
{
    public const string Caption = "ステージをタップしてクエストを選ぼう！";

    public static SceneObject Build(SceneObject? parent)
    {
        var root = UIKit.Element(parent, "TapHint", Place.Sized(StageEntryLayout.Width, 96));
        // The hand reaches up over the stage above it; the list's tightened spacing brings the two together.
        var hand = UISkin.Decoration(root, "Hand", Place.TopRight(-120, 66, 72, 80), "icon_hint_tap");
        var line = root.Label("Text", Place.BottomLeft(24, 6, 520, 40), Caption, 24, TextAnchor.MiddleLeft);
        line.Color = UISkin.Deep;
        root.AddComponent<TapHint>().hand = hand.RectTransform;
        return root;
    }
}
