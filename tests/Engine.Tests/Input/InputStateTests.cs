/*
 * Pins down how InputState turns raw events into per-frame answers about touches, mouse buttons,
 * keys and the wheel. Each call to Frame starts a new frame with the given events, and the queries
 * that follow describe that frame until the next call. Down, up and wheel values last one frame,
 * while held keys and touches carry over in the shared state, so the order of the calls matters.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Input;

public class InputStateTests
{
    private readonly InputState state = new();

    /// <summary>
    /// With no arguments this is a frame in which nothing happened, which still ages touches and
    /// clears one-frame values.
    /// </summary>
    private void Frame(params InputEvent[] events) => state.BeginFrame(events);

    [Fact]
    public void A_left_press_is_the_primary_touch_through_its_phases()
    {
        Frame(InputEvent.PointerDown(new(10, 20)));
        Assert.Equal(new Touch(0, new(10, 20), Vector2.Zero, TouchPhase.Began), state.GetTouch(0));
        Assert.True(state.GetMouseButtonDown(0));
        Assert.True(state.GetMouseButton(0));

        Frame();
        Assert.Equal(TouchPhase.Stationary, state.GetTouch(0).Phase);
        Assert.False(state.GetMouseButtonDown(0));

        Frame(InputEvent.PointerMove(new(15, 20)), InputEvent.PointerMove(new(18, 24)));
        // The delta runs over the whole frame: two moves from (10, 20) to (18, 24) give (8, 4),
        // not just the last step of (3, 4).
        Assert.Equal(new Touch(0, new(18, 24), new(8, 4), TouchPhase.Moved), state.GetTouch(0));

        Frame(InputEvent.PointerUp(new(18, 24)));
        // The touch is still listed in the frame of its release and is dropped only by the next
        // one.
        Assert.Equal(TouchPhase.Ended, state.GetTouch(0).Phase);
        Assert.True(state.GetMouseButtonUp(0));
        Assert.False(state.GetMouseButton(0));

        Frame();
        Assert.Equal(0, state.TouchCount);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_is_seen_as_began_then_ended()
    {
        // A touch shows one phase per frame, so the release is held back to the next frame.
        // Otherwise code that looks once per frame would miss the tap. The key press after it
        // still counts in this frame.
        Frame(InputEvent.PointerDown(new(5, 5)), InputEvent.PointerUp(new(5, 5)), InputEvent.KeyDown(Key.A));
        Assert.Equal(TouchPhase.Began, state.GetTouch(0).Phase);
        Assert.True(state.GetKeyDown(Key.A));

        Frame();
        Assert.Equal(TouchPhase.Ended, state.GetTouch(0).Phase);
        Assert.True(state.GetMouseButtonUp(0));
    }

    [Fact]
    public void Hovering_moves_the_mouse_without_making_a_touch()
    {
        Frame(InputEvent.PointerMove(new(300, 200)));
        Assert.Equal(new Vector2(300, 200), state.MousePosition);
        Assert.Equal(0, state.TouchCount);
    }

    [Fact]
    public void A_right_click_is_a_mouse_button_but_no_touch()
    {
        Frame(InputEvent.PointerDown(new(1, 1), button: 1), InputEvent.PointerUp(new(1, 1), button: 1));
        Assert.Equal(0, state.TouchCount);
        Assert.True(state.GetMouseButtonDown(1));
        // With no touch to step through phases, down and up are both reported in the same frame,
        // unlike the left button.
        Assert.True(state.GetMouseButtonUp(1));
        Assert.False(state.GetMouseButton(1));
    }

    [Fact]
    public void Two_fingers_are_two_touches_and_each_keeps_its_id()
    {
        Frame(InputEvent.PointerDown(new(1, 1), fingerId: 1), InputEvent.PointerDown(new(9, 9), fingerId: 2));
        Assert.Equal(2, state.TouchCount);
        Frame(InputEvent.PointerMove(new(12, 9), fingerId: 2));
        Assert.Equal(TouchPhase.Stationary, state.GetTouch(0).Phase);
        // The index is the position in the list and differs from the finger id: index 1 holds
        // finger 2. Its x went from 9 to 12, hence a delta of 3.
        Assert.Equal(new Touch(2, new(12, 9), new(3, 0), TouchPhase.Moved), state.GetTouch(1));
    }

    [Fact]
    public void Keys_report_down_and_up_on_their_frames_only_and_repeats_are_ignored()
    {
        Frame(InputEvent.KeyDown(Key.Enter));
        Assert.True(state.GetKeyDown(Key.Enter));
        // A second down without an up between, as key repeat sends, is no new press, but the key
        // stays held.
        Frame(InputEvent.KeyDown(Key.Enter));
        Assert.False(state.GetKeyDown(Key.Enter));
        Assert.True(state.GetKey(Key.Enter));
        Frame(InputEvent.KeyUp(Key.Enter));
        Assert.True(state.GetKeyUp(Key.Enter));
        Assert.False(state.GetKey(Key.Enter));
    }

    [Fact]
    public void Wheel_deltas_add_up_within_a_frame_and_reset_on_the_next()
    {
        Frame(InputEvent.Wheel(1), InputEvent.Wheel(0.5f));
        Assert.Equal(1.5f, state.MouseScrollDelta);
        Frame();
        Assert.Equal(0f, state.MouseScrollDelta);
    }

    [Fact]
    public void Losing_focus_releases_keys_and_cancels_touches()
    {
        Frame(InputEvent.KeyDown(Key.LeftAlt), InputEvent.PointerDown(new(1, 1)));
        Frame(InputEvent.FocusLost());
        Assert.True(state.GetKeyUp(Key.LeftAlt));
        // Canceled rather than Ended, so a lost focus can be told from a real release.
        Assert.Equal(TouchPhase.Canceled, state.GetTouch(0).Phase);
        Assert.False(state.GetMouseButton(0));
    }
}
