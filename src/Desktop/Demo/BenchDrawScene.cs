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
        var square = Resources.LoadTexture("Textures/Demo/square");
        var disc = Resources.LoadTexture("Textures/Demo/disc");
        for (int i = 0; i < SpriteCount; i++)
        {
            var o = new SceneObject("Sprite " + i);
            o.Transform.Position = new Vector3(random.NextSingle() * 17 - 8.5f, random.NextSingle() * 9 - 4.5f, 0);
            o.Transform.Rotation = random.NextSingle() * 360;
            var r = o.AddComponent<SpriteRenderer>();
            var texture = i % 2 == 0 ? square : disc;
            r.Sprite = new Sprite(texture, new PixelRect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), 100);
            r.Color = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle(), 0.8f);
            r.SortingOrder = random.Next(10);
        }
    }
}
