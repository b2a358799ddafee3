using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Engine.Tests.UI;

/// <summary>A headless world with one screen-space canvas at the reference size, and pointer helpers that step a frame each.</summary>
internal sealed class UIFixture : IDisposable
{
    public UIFixture()
    {
        Host = new HeadlessHost();
        Host.World.GetSystem<InputSystem>();
        Host.World.GetSystem<EventSystem>();
        Host.Build(() => Canvas = NewCanvas("Canvas"));
    }

    public HeadlessHost Host { get; }
    public Canvas Canvas { get; private set; } = null!;
    public EventSystem Events => Host.World.GetSystem<EventSystem>();

    /// <summary>The object of the reference-size canvas, which the kit's factories build on.</summary>
    public SceneObject Root => Canvas.SceneObject;

    public Canvas NewCanvas(string name, int sortingOrder = 0) => UIKit.ScreenCanvas(name, sortingOrder).GetComponent<Canvas>()!;

    /// <summary>A button at (x, y) from its parent's bottom-left corner.</summary>
    public Button Button(string name, Transform parent, float x, float y, float width = 100, float height = 50)
    {
        Button button = null!;
        Host.Build(() => button = parent.Owner.Button(name, Place.BottomLeft(x, y, width, height)));
        return button;
    }

    public void Feed(params InputEvent[] events)
    {
        Host.Feed(events);
    }

    public void Down(float x, float y, int finger = 0) => Feed(InputEvent.PointerDown(new(x, y), finger));
    public void Move(float x, float y, int finger = 0) => Feed(InputEvent.PointerMove(new(x, y), finger));
    public void Up(float x, float y, int finger = 0) => Feed(InputEvent.PointerUp(new(x, y), finger));

    public void Tap(float x, float y)
    {
        Down(x, y);
        Up(x, y);
    }

    /// <summary>Presses at the start, moves there in steps of at most 4 units, releases at the end.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Down(from.X, from.Y);
        for (int i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            Move(p.X, p.Y);
        }
        Up(to.X, to.Y);
    }

    public void Dispose() => Host.Dispose();
}
