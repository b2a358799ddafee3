using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>
/// The demo's interface: a world-space label, a Japanese text with stars and a coloured run, a button that turns
/// green when clicked, a faded nine-slice panel and a scroll view whose rows are clipped to its viewport.
/// The smoke tests read pixels at these places of the 1136×640 layout.
/// </summary>
internal static class DemoInterface
{
    public static readonly Color ButtonPressedColor = new(0.1f, 0.8f, 0.2f);

    public static void Build()
    {
        // World point (2, 3) is canvas point (80, 120) on a canvas of 0.025 world units per unit.
        UIKit.WorldCanvas("WorldCanvas", 0.025f).Label("Life", Place.Centre(80, 120, 200, 50), "120/200", 32).Color = Color.Yellow;

        var canvas = UIKit.ScreenCanvas("Canvas");
        canvas.Label("Title", Place.Top(0, -10, 900, 60), "★★★クリア報酬！ <color=#FF3030>レーンクロス</color>", 40);
        canvas.Label("Wrapped", Place.Bottom(0, 50, 340, 120),
            "再生できる動画が無いか、ネットワークに接続できません。しばらく待っても解決しない場合、アプリを再起動して下さい。", 22, TextAnchor.UpperLeft);

        var button = canvas.Button("Button", Place.TopRight(-116, -125, 240, 90), "決定", 36);
        var look = button.GetComponent<Image>()!;
        button.OnClick.AddListener(() => look.Color = ButtonPressedColor);

        var panel = canvas.Image("Panel", Place.Centre(0, 10, 260, 120), sprite: Sprite.Whole(Resources.LoadTexture("Demo/panel")));
        panel.Type = ImageType.Sliced;
        panel.SliceBorder = new Vector4(12, 12, 12, 12);
        panel.RaycastTarget = false;
        panel.AddComponent<CanvasGroup>().Alpha = 0.5f;

        var list = canvas.ScrollList("Scroll View", Place.BottomRight(-86, 100, 300, 200), background: new Color(0.2f, 0.2f, 0.2f));
        for (int i = 0; i < 6; i++)
        {
            var row = list.Content!.Owner.Image("Row " + i, Place.Sized(300, 100),
                i % 2 == 0 ? new Color(0.9f, 0.5f, 0.1f) : new Color(0.6f, 0.1f, 0.6f));
            row.RaycastTarget = false;
            row.SceneObject.Label("Text", Place.Stretch, $"項目 {i + 1} ♪", 28);
        }
    }
}
