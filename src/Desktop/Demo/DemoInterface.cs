using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>
/// The demo's interface: a world-space label, a Japanese text with stars and a coloured run, a button that turns
/// green when clicked, a faded nine-slice panel and a scroll view whose rows are clipped to its viewport.
/// All positions are canvas units from the bottom-left of the 1136×640 layout.
/// </summary>
internal static class DemoInterface
{
    public static readonly Vector2 ButtonCentre = new(900, 470);
    public static readonly Vector2 ButtonSize = new(240, 90);
    public static readonly Vector2 ViewportCentre = new(900, 200);
    public static readonly Vector2 ViewportSize = new(300, 200);
    public static readonly Color ButtonPressedColor = new(0.1f, 0.8f, 0.2f);

    public static void Build()
    {
        BuildWorldLabel();
        var canvas = new SceneObject("Canvas", null, rect: true).AddComponent<Canvas>();
        var root = canvas.SceneObject.RectTransform!;
        Label(root, "Title", "★★★クリア報酬！ <color=#FF3030>レーンクロス</color>", new Vector2(568, 600), new Vector2(900, 60), 40,
            TextAnchor.MiddleCenter);
        Label(root, "Wrapped", "再生できる動画が無いか、ネットワークに接続できません。しばらく待っても解決しない場合、アプリを再起動して下さい。",
            new Vector2(568, 110), new Vector2(340, 120), 22, TextAnchor.UpperLeft);
        BuildButton(root);
        BuildFadedPanel(root);
        BuildScrollView(root);
    }

    private static void BuildWorldLabel()
    {
        var worldCanvas = new SceneObject("WorldCanvas", null, rect: true);
        worldCanvas.AddComponent<Canvas>().RenderMode = CanvasRenderMode.WorldSpace;
        worldCanvas.Transform.LocalScale = new Vector3(0.025f, 0.025f, 1);
        // World point (2, 3) is canvas point (80, 120) on a canvas of 0.025 world units per unit.
        var label = Label(worldCanvas.RectTransform!, "Life", "120/200", new Vector2(2 / 0.025f, 3 / 0.025f), new Vector2(200, 50), 32,
            TextAnchor.MiddleCenter);
        label.Color = Color.Yellow;
    }

    private static void BuildButton(RectTransform root)
    {
        var button = Element(root, "Button", ButtonCentre, ButtonSize);
        var image = button.AddComponent<Image>();
        image.Color = new Color(0.2f, 0.3f, 0.9f);
        var control = button.AddComponent<Button>();
        control.OnClick.AddListener(() => image.Color = ButtonPressedColor);
        var caption = Label(button.RectTransform!, "Text", "決定", Vector2.Zero, ButtonSize, 36, TextAnchor.MiddleCenter);
        caption.RaycastTarget = false;
    }

    private static void BuildFadedPanel(RectTransform root)
    {
        var panel = Element(root, "Panel", new Vector2(568, 330), new Vector2(260, 120));
        panel.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var image = panel.AddComponent<Image>();
        image.Sprite = Sprite.Whole(Resources.LoadTexture("Demo/panel"));
        image.Type = ImageType.Sliced;
        image.SliceBorder = new Vector4(12, 12, 12, 12);
        image.RaycastTarget = false;
    }

    private static void BuildScrollView(RectTransform root)
    {
        var view = Element(root, "Scroll View", ViewportCentre, ViewportSize);
        view.AddComponent<Image>().Color = new Color(0.2f, 0.2f, 0.2f);
        var scroll = view.AddComponent<ScrollRect>();
        var content = Element(view.RectTransform!, "Content", Vector2.Zero, new Vector2(ViewportSize.X, 600));
        var rect = content.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = Vector2.Zero;
        for (int i = 0; i < 6; i++)
        {
            var row = Element(rect, "Row " + i, Vector2.Zero, new Vector2(ViewportSize.X, 100));
            var rowRect = row.RectTransform!;
            rowRect.AnchorMin = rowRect.AnchorMax = new Vector2(0.5f, 1f);
            rowRect.Pivot = new Vector2(0.5f, 1f);
            rowRect.AnchoredPosition = new Vector2(0, -100 * i);
            var image = row.AddComponent<Image>();
            image.Color = i % 2 == 0 ? new Color(0.9f, 0.5f, 0.1f) : new Color(0.6f, 0.1f, 0.6f);
            image.RaycastTarget = false;
            Label(rowRect, "Text", $"項目 {i + 1} ♪", Vector2.Zero, new Vector2(ViewportSize.X, 100), 28, TextAnchor.MiddleCenter)
                .RaycastTarget = false;
        }
        scroll.Content = rect;
        scroll.Viewport = view.RectTransform;
        scroll.Horizontal = false;
    }

    private static SceneObject Element(RectTransform parent, string name, Vector2 centre, Vector2 size)
    {
        var o = new SceneObject(name, parent, rect: true);
        var rect = o.RectTransform!;
        bool onScreen = parent.Owner.GetComponent<Canvas>() is { RenderMode: CanvasRenderMode.ScreenSpace };
        // Children of the screen canvas are placed from its bottom-left corner; others about their parent's centre.
        rect.AnchorMin = rect.AnchorMax = onScreen ? Vector2.Zero : new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = centre;
        rect.SizeDelta = size;
        return o;
    }

    private static Engine.Text Label(RectTransform parent, string name, string content, Vector2 centre, Vector2 size, int fontSize,
        TextAnchor alignment)
    {
        var text = Element(parent, name, centre, size).AddComponent<Engine.Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        return text;
    }
}
