/*
 * Applies pointer events to the touch records and mouse buttons of the current frame. ApplyPointer
 * returns false, before it changes any position, button or phase, when the finger's touch must
 * first be seen for a frame in its present phase; BeginFrame then replays the event next frame.
 * Finger 0 doubles as the mouse, so its events also set MousePosition and the button flags.
 */
using System.Numerics;

namespace LaneCross.Engine;

public sealed partial class InputState
{
    // A loop rather than a predicate: the closure over the finger would be made for every pointer event.
    private TouchRecord? TouchOf(int fingerId)
    {
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].FingerId == fingerId) return touches[i];
        return null;
    }

    /// <summary>Whether any pointer event has come since the start: until one does, there is no pointer to hit-test.</summary>
    public bool PointerSeen { get; private set; }

    private bool ApplyPointer(InputEvent e)
    {
        PointerSeen = true;
        var touch = TouchOf(e.FingerId);
        // Finger 0 pressing button 1 changes only the mouse state and adds no TouchRecord; other
        // fingers drive a touch whatever their button.
        bool drivesTouch = e.FingerId != 0 || e.Button == 0;
        switch (e.Kind)
        {
            case InputEventKind.PointerDown:
                // The finished record stays listed until the next BeginFrame removes it, so a new
                // press of the same finger has to wait for that.
                if (drivesTouch && touch is { Phase: TouchPhase.Ended or TouchPhase.Canceled }) return false;
                Track(e);
                if (e.FingerId == 0) PressButton(e.Button);
                if (drivesTouch && touch == null)
                    touches.Add(new TouchRecord(e.FingerId, e.Position));
                else if (drivesTouch) Move(touch!, e.Position);
                return true;
            case InputEventKind.PointerMove:
                Track(e);
                if (touch != null && touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled))
                    Move(touch, e.Position);
                return true;
            case InputEventKind.PointerUp:
                // Ending now would overwrite Began before a reader saw it; returning ahead of
                // ReleaseButton keeps the button held for that frame too.
                if (drivesTouch && touch is { Phase: TouchPhase.Began }) return false;
                Track(e);
                if (e.FingerId == 0) ReleaseButton(e.Button);
                if (drivesTouch && touch is { Phase: TouchPhase.Moved or TouchPhase.Stationary })
                {
                    touch.Position = e.Position;
                    touch.Phase = TouchPhase.Ended;
                }
                return true;
            case InputEventKind.PointerCancel:
                if (touch is { Phase: TouchPhase.Began }) return false;
                if (e.FingerId == 0) ReleaseButton(0);
                if (touch is { Phase: TouchPhase.Moved or TouchPhase.Stationary }) touch.Phase = TouchPhase.Canceled;
                return true;
        }
        return true;
    }

    private void Track(InputEvent e)
    {
        if (e.FingerId == 0) MousePosition = e.Position;
    }

    private static void Move(TouchRecord touch, Vector2 to)
    {
        touch.Position = to;
        // Began outlasts movement within its first frame, and a move that ends on FrameStart
        // leaves a Stationary touch as it is.
        if (touch.Phase != TouchPhase.Began && to != touch.FrameStart) touch.Phase = TouchPhase.Moved;
    }

    private void PressButton(int button)
    {
        // A repeated press of a held button raises no second buttonDown.
        if (!InRange(button) || buttonHeld[button]) return;
        buttonHeld[button] = true;
        buttonDown[button] = true;
    }

    private void ReleaseButton(int button)
    {
        if (!InRange(button) || !buttonHeld[button]) return;
        buttonHeld[button] = false;
        // Button 1 pressed and released within one frame leaves buttonDown and buttonUp both set,
        // with buttonHeld false.
        buttonUp[button] = true;
    }

    private sealed class TouchRecord(int fingerId, Vector2 position)
    {
        public int FingerId { get; } = fingerId;
        public Vector2 Position { get; set; } = position;
        public Vector2 FrameStart { get; set; } = position;
        public TouchPhase Phase { get; set; } = TouchPhase.Began;
    }
}
