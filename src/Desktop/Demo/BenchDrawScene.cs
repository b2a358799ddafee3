using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>A crowded frame for timing the drawing: 600 sprites, 200 world labels and a screen full of interface.</summary>
internal static class BenchDrawScene
{
    public const string Name = "BenchDraw";
    public const int SpriteCount = 600;
    public const int LabelCount = 200;

    public static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var random = new Random(7);
        var square = Resources.LoadTexture("Demo/square");
        var disc = Resources.LoadTexture("Demo/disc");
        for (int i = 0; i < SpriteCount; i++)
        {
            var o = new SceneObject("Sprite " + i);
            o.Transform.Position = new Vector3(random.NextSingle() * 17 - 8.5f, random.NextSingle() * 9 - 4.5f, 0);
            o.Transform.Rotation = random.NextSingle() * 360;
            var r = o.AddComponent<SpriteRenderer>();
            var texture = i % 2 == 0 ? square : disc;
            r.Sprite = Sprite.Whole(texture);
            r.Color = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle(), 0.8f);
            r.SortingOrder = random.Next(10);
        }
        BuildLabels(random);
        BuildInterface();
    }

    private static void BuildLabels(Random random)
    {
        var canvas = new SceneObject("WorldCanvas", null, rect: true);
        canvas.AddComponent<Canvas>().RenderMode = CanvasRenderMode.WorldSpace;
        canvas.Transform.LocalScale = new Vector3(0.025f, 0.025f, 1);
        for (int i = 0; i < LabelCount; i++)
        {
            var label = new SceneObject("Label " + i, canvas.Transform, rect: true);
            label.RectTransform!.AnchoredPosition = new Vector2(random.NextSingle() * 680 - 340, random.NextSingle() * 360 - 180);
            label.RectTransform.SizeDelta = new Vector2(160, 40);
            var text = label.AddComponent<Engine.Text>();
            text.Content = $"{random.Next(1000)}/1000";
            text.FontSize = 24;
            text.Alignment = TextAnchor.MiddleCenter;
        }
    }

    // A grid of framed panels, each with a caption, covering the whole layout.
    private static void BuildInterface()
    {
        var canvas = new SceneObject("Canvas", null, rect: true).AddComponent<Canvas>();
        var panel = Sprite.Whole(Resources.LoadTexture("Demo/panel"));
        for (int row = 0; row < 8; row++)
            for (int col = 0; col < 8; col++)
            {
                var o = new SceneObject($"Panel {row} {col}", canvas.Transform, rect: true);
                var rect = o.RectTransform!;
                rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
                rect.AnchoredPosition = new Vector2(71 + col * 142, 40 + row * 80);
                rect.SizeDelta = new Vector2(136, 74);
                var image = o.AddComponent<Image>();
                image.Sprite = panel;
                image.Type = ImageType.Sliced;
                image.SliceBorder = new Vector4(12, 12, 12, 12);
                image.Color = new Color(1, 1, 1, 0.3f);
                var caption = new SceneObject("Text", o.Transform, rect: true);
                caption.RectTransform!.SizeDelta = new Vector2(136, 74);
                var text = caption.AddComponent<Engine.Text>();
                text.Content = row % 2 == 0 ? "カード獲得！" : "<color=#7CF781>120(3↑)</color>/200";
                text.FontSize = 20;
                text.Alignment = TextAnchor.MiddleCenter;
            }
    }
}
