using System.Numerics;
using LaneCross.Desktop.Window;
using LaneCross.Engine;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;

namespace LaneCross.Desktop.Input;

/// <summary>
/// Turns the window's mouse, touches, wheel and keys into engine input events once per frame. Pointer positions
/// go through the letterbox into frame pixels from the bottom-left; a press that starts in a bar is ignored
/// (its release too), while a drag that leaves the frame keeps going at the frame's edge.
/// </summary>
internal sealed class HostInput
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(k => k != Key.None)];

    private readonly PhysicalKeyboard keyboard = new();
    private readonly bool[] held = new bool[Keys.Length];
    private readonly bool[] buttonHeld = new bool[3];
    private readonly bool[] buttonIgnored = new bool[3];
    private readonly Dictionary<int, int> fingers = [];
    private readonly List<int> vanished = [];
    private Vector2 lastMouse = new(float.NaN);
    private int lastWheel;
    private bool wasActive = true;
    private bool focusLost;

    /// <summary>When set, pointers come from the script instead of the mouse and touches.</summary>
    public InputScriptPlayer? Script { get; set; }

    /// <summary>The window lost focus, perhaps to get it back before the next frame looks.</summary>
    public void NoteFocusLost() => focusLost = true;

    public void Collect(InputFeed feed, Letterbox box, bool windowActive)
    {
        CollectFocus(feed, windowActive);
        if (Script is not null)
            Script.FeedFrame(feed);
        else if (windowActive)
        {
            CollectMouse(feed, box);
            FollowTouches(feed, box, TouchPanel.GetState());
        }
        if (windowActive)
            CollectKeys(feed);
    }

    /// <summary>Without focus no release will come: every key, button and finger is let go and its id freed.</summary>
    internal void CollectFocus(InputFeed feed, bool windowActive)
    {
        if (focusLost || !windowActive && wasActive)
        {
            feed.Push(InputEvent.FocusLost());
            Array.Clear(held);
            Array.Clear(buttonHeld);
            fingers.Clear();
        }
        focusLost = false;
        wasActive = windowActive;
    }

    private void CollectMouse(InputFeed feed, Letterbox box)
    {
        var mouse = Mouse.GetState();
        bool inFrame = ToScreen(box, new Vector2(mouse.X, mouse.Y), out var at);
        bool anyHeld = buttonHeld[0] && !buttonIgnored[0] || buttonHeld[1] && !buttonIgnored[1] || buttonHeld[2] && !buttonIgnored[2];
        if (at != lastMouse && (inFrame || anyHeld))
        {
            feed.Push(InputEvent.PointerMove(at));
            lastMouse = at;
        }
        Button(feed, 0, mouse.LeftButton == ButtonState.Pressed, inFrame, at);
        Button(feed, 1, mouse.RightButton == ButtonState.Pressed, inFrame, at);
        Button(feed, 2, mouse.MiddleButton == ButtonState.Pressed, inFrame, at);
        int wheel = mouse.ScrollWheelValue;
        if (wheel != lastWheel && inFrame)
            feed.Push(InputEvent.Wheel((wheel - lastWheel) / 120f));
        lastWheel = wheel;
    }

    private void Button(InputFeed feed, int button, bool down, bool inFrame, Vector2 at)
    {
        if (down == buttonHeld[button])
            return;
        buttonHeld[button] = down;
        if (down)
        {
            buttonIgnored[button] = !inFrame;
            if (inFrame)
                feed.Push(InputEvent.PointerDown(at, 0, button));
        }
        else if (!buttonIgnored[button])
            feed.Push(InputEvent.PointerUp(at, 0, button));
    }

    internal void FollowTouches(InputFeed feed, Letterbox box, TouchCollection touches)
    {
        CancelVanished(feed, touches);
        foreach (var touch in touches)
        {
            bool inFrame = ToScreen(box, new Vector2(touch.Position.X, touch.Position.Y), out var at);
            switch (touch.State)
            {
                case TouchLocationState.Pressed when inFrame:
                    int finger = 1;
                    while (fingers.ContainsValue(finger))
                        finger++;
                    fingers[touch.Id] = finger;
                    feed.Push(InputEvent.PointerDown(at, finger));
                    break;
                case TouchLocationState.Moved when fingers.TryGetValue(touch.Id, out int moving):
                    feed.Push(InputEvent.PointerMove(at, moving));
                    break;
                case TouchLocationState.Released when fingers.Remove(touch.Id, out int lifted):
                    feed.Push(InputEvent.PointerUp(at, lifted));
                    break;
            }
        }
    }

    // A touch can leave the panel's list without ever being reported released.
    private void CancelVanished(InputFeed feed, TouchCollection touches)
    {
        foreach (var (id, finger) in fingers)
            if (!touches.FindById(id, out _))
            {
                vanished.Add(id);
                feed.Push(InputEvent.PointerCancel(finger));
            }
        foreach (int id in vanished)
            fingers.Remove(id);
        vanished.Clear();
    }

    private void CollectKeys(InputFeed feed)
    {
        keyboard.BeginFrame();
        for (int i = 0; i < Keys.Length; i++)
        {
            bool down = keyboard.IsDown(Keys[i]);
            if (down == held[i])
                continue;
            held[i] = down;
            feed.Push(down ? InputEvent.KeyDown(Keys[i]) : InputEvent.KeyUp(Keys[i]));
        }
    }

    /// <summary>Frame pixels from the bottom-left, clamped to the frame; false when the window point is in a bar.</summary>
    internal static bool ToScreen(Letterbox box, Vector2 window, out Vector2 screen)
    {
        bool inside = box.TryWindowToFrame(window, out var frame);
        frame = Vector2.Clamp(frame, Vector2.Zero, new Vector2(box.FrameWidth, box.FrameHeight));
        screen = new Vector2(frame.X, box.FrameHeight - frame.Y);
        return inside;
    }
}
