using System.Numerics;

namespace LaneCross.Engine;

public sealed partial class HeadlessHost
{
    /// <summary>Queues raw input for the next frame, as a window host would.</summary>
    public void Push(params InputEvent[] events)
    {
        var feed = World.GetSystem<InputSystem>().Feed;
        foreach (var e in events) feed.Push(e);
    }

    /// <summary>Queues the events and steps one frame. Positions are screen pixels from the bottom-left.</summary>
    public void Feed(params InputEvent[] events)
    {
        Push(events);
        Step();
    }

    public void PointerDown(Vector2 position, int finger = 0) => Feed(InputEvent.PointerDown(position, finger));

    public void PointerMove(Vector2 position, int finger = 0) => Feed(InputEvent.PointerMove(position, finger));

    public void PointerUp(Vector2 position, int finger = 0) => Feed(InputEvent.PointerUp(position, finger));

    /// <summary>A press and a release one frame apart at the same place.</summary>
    public void Tap(Vector2 position, int finger = 0)
    {
        PointerDown(position, finger);
        PointerUp(position, finger);
    }

    public void PressKey(Key key)
    {
        Feed(InputEvent.KeyDown(key));
        Feed(InputEvent.KeyUp(key));
    }
}
