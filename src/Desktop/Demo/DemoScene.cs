using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>
/// A scene that shows what the host can draw: sprites in several sorting orders (and a tie), a faded
/// sprite, a missing picture, texts, a button and a scroll view. The smoke tests read pixels at these places.
/// </summary>
internal static class DemoScene
{
    public const string Name = "Demo";

    public static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = new Color(0.1f, 0.1f, 0.15f);
        camera.Transform.Position = new Vector3(0, 0, -10);
        BuildSprites();
        DemoInterface.Build();
    }

    private static void BuildSprites()
    {
        var square = Resources.LoadTexture("Demo/square");
        var disc = Resources.LoadTexture("Demo/disc");
        // Drawn in order green, red, blue although created red, green, blue.
        Square(square, "Red", new Vector2(-6, 2), Color.Red, 2);
        Square(square, "Green", new Vector2(-5.5f, 1.5f), Color.Green, 1);
        Square(square, "Blue", new Vector2(-5, 1), Color.Blue, 3);
        // Equal orders: the later one is drawn on top.
        Square(square, "Yellow", new Vector2(-7, -1), Color.Yellow, 5);
        Square(square, "Cyan", new Vector2(-6.5f, -1.5f), new Color(0, 1, 1), 5);
        Square(disc, "Faded", new Vector2(-4, -1.5f), Color.White.WithAlpha(0.5f), 6);
        Square(Resources.LoadTexture("Demo/not-there"), "Missing", new Vector2(-7.5f, -3.8f), Color.White, 0);
    }

    private static SpriteRenderer Square(Texture texture, string name, Vector2 at, Color color, int order)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(at, 0);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite(texture, new PixelRect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), texture.Width);
        r.Color = color;
        r.SortingOrder = order;
        return r;
    }
}
