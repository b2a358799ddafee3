/*
 * Holds the input that callers poll during a frame. BeginFrame drops finished touches and clears
 * the one-frame flags, then runs the carried and new events through Apply, which handles keys,
 * wheel and focus and passes the rest to ApplyPointer. Refused pointer events go into carried and
 * come first in the next call. The getters only read what the latest BeginFrame left.
 */
using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// Keyboard, mouse and touch state for one frame, rebuilt from raw events by <see cref="BeginFrame"/>.
/// A finger that goes down and up within one frame is kept down until the next frame, so that every
/// press is seen as Began once before it Ends.
/// </summary>
public sealed partial class InputState
{
    public const int MouseButtonCount = 3;

    private readonly List<TouchRecord> touches = [];
    private readonly List<InputEvent> carried = [];
    private readonly List<InputEvent> batch = [];
    private readonly List<int> waitingFingers = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private readonly bool[] buttonHeld = new bool[MouseButtonCount];
    private readonly bool[] buttonDown = new bool[MouseButtonCount];
    private readonly bool[] buttonUp = new bool[MouseButtonCount];

    public int TouchCount => touches.Count;
    public Vector2 MousePosition { get; private set; }
    public float MouseScrollDelta { get; private set; }

    /// <summary>
    /// An index holds only until the next BeginFrame, which may remove records and shift later
    /// ones. The delta spans the frame: FrameStart (10, 10) and Position (14, 10) give (4, 0).
    /// </summary>
    public Touch GetTouch(int index)
    {
        var t = touches[index];
        return new Touch(t.FingerId, t.Position, t.Position - t.FrameStart, t.Phase);
    }

    public bool GetMouseButton(int button) => InRange(button) && buttonHeld[button];
    public bool GetMouseButtonDown(int button) => InRange(button) && buttonDown[button];
    public bool GetMouseButtonUp(int button) => InRange(button) && buttonUp[button];
    public bool GetKey(Key key) => held.Contains(key);
    public bool GetKeyDown(Key key) => pressed.Contains(key);
    public bool GetKeyUp(Key key) => released.Contains(key);

    public void BeginFrame(IReadOnlyList<InputEvent> events)
    {
        // Must precede the phase reset below, which would turn finished touches back into
        // Stationary ones.
        touches.RemoveAll(t => t.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        foreach (var t in touches)
        {
            t.Phase = TouchPhase.Stationary;
            t.FrameStart = t.Position;
        }
        pressed.Clear();
        released.Clear();
        Array.Clear(buttonDown);
        Array.Clear(buttonUp);
        MouseScrollDelta = 0;

        batch.Clear();
        // Carried events are older, so they go first; batch holds its own copy because the loop
        // refills carried.
        batch.AddRange(carried);
        batch.AddRange(events);
        carried.Clear();
        waitingFingers.Clear();
        foreach (var e in batch)
        {
            // Once one event of a finger waits, the rest of that finger's events wait behind it.
            if (e.IsPointer && waitingFingers.Contains(e.FingerId))
                carried.Add(e);
            else if (!Apply(e))
            {
                // With down, up, down of one finger in a single batch, the first down gives Began
                // and the rest wait; next frame the up gives Ended and the second down waits
                // again, becoming Began in the third.
                carried.Add(e);
                waitingFingers.Add(e.FingerId);
            }
        }
    }

    private bool Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyDown:
                // Add returns false for a key already held, so a repeated KeyDown is not a new
                // press.
                if (held.Add(e.Key)) pressed.Add(e.Key);
                return true;
            case InputEventKind.KeyUp:
                if (held.Remove(e.Key)) released.Add(e.Key);
                return true;
            case InputEventKind.Wheel:
                MouseScrollDelta += e.WheelDelta;
                return true;
            case InputEventKind.FocusLost:
                LetGoOfEverything();
                return true;
            default:
                return ApplyPointer(e);
        }
    }

    private void LetGoOfEverything()
    {
        // Runs before the clear, which would lose the keys that were held.
        foreach (var key in held) released.Add(key);
        held.Clear();
        for (int b = 0; b < MouseButtonCount; b++) ReleaseButton(b);
        foreach (var t in touches)
            if (t.Phase != TouchPhase.Ended) t.Phase = TouchPhase.Canceled;
    }

    private static bool InRange(int button) => button >= 0 && button < MouseButtonCount;
}
