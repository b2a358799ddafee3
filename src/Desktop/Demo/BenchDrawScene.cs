/*
 * Build sets up the camera, then scatters sprites and world labels, and finally lays a grid of
 * panels over the screen. One seeded random generator feeds the sprites first and then the labels,
 * so runs are comparable, and an added or moved draw shifts everything placed after it. The panels
 * use no random values and depend only on their row and column.
 */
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
            // Spreads x over -8.5 to 8.5 and y over -4.5 to 4.5, centred on the camera.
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
        var canvas = UIKit.WorldCanvas("WorldCanvas", 0.025f);
        for (int i = 0; i < LabelCount; i++)
        {
            // These are canvas units: at 0.025 world units each, 340 by 180 comes to 8.5 by 4.5,
            // the same spread as the sprites.
            var at = Place.Centre(random.NextSingle() * 680 - 340, random.NextSingle() * 360 - 180, 160, 40);
            // Outlined as the battle's life labels and numbers are, which costs the stroke of every letter.
            canvas.Label("Label " + i, at, $"{random.Next(1000)}/1000", 24).Outline = UnitTextTemplates.Outline;
        }
    }

    // A grid of framed panels, each with a caption, covering the whole layout.
    private static void BuildInterface()
    {
        var canvas = UIKit.ScreenCanvas("Canvas");
        var panel = Sprite.Whole(Resources.LoadTexture("Demo/panel"));
        for (int row = 0; row < 8; row++)
            for (int col = 0; col < 8; col++)
            {
                // Steps of 142 by 80 leave 6 units between panels; the last ends at 3 + 7 * 142 +
                // 136 = 1133 across and 3 + 7 * 80 + 74 = 637 up.
                var image = canvas.Image($"Panel {row} {col}", Place.BottomLeft(3 + col * 142, 3 + row * 80, 136, 74),
                    new Color(1, 1, 1, 0.3f), panel);
                image.Type = ImageType.Sliced;
                image.SliceBorder = new Vector4(12, 12, 12, 12);
                // Rows alternate between plain text and text with a colour tag, so both are timed.
                image.SceneObject.Label("Text", Place.Stretch, row % 2 == 0 ? "カード獲得！" : "<color=#7CF781>120(3↑)</color>/200", 20);
            }
    }
}
