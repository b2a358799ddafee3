/*
 * Feeds pointer and key events through a UIFixture and checks clicks, selection state, colours and
 * pointer consumption on one button. The constructor places the button and adds a listener that
 * counts into clicks, so tests compare that count after each gesture. Positions are screen
 * coordinates: the button spans x 100 to 300 and y 100 to 180, so (150, 130) is inside, while
 * (400, 130) and (900, 500) are outside.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

public sealed class ButtonTests : IDisposable
{
    private readonly UIFixture ui = new();
    private readonly Button button;
    private int clicks;

    public ButtonTests()
    {
        button = ui.Button("Start", ui.Canvas.Transform, 100, 100, 200, 80);
        button.OnClick.AddListener(() => clicks++);
    }

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_tap_on_a_button_clicks_it_once_on_release()
    {
        ui.Down(150, 130);
        Assert.Equal(0, clicks);
        ui.Up(150, 130);
        Assert.Equal(1, clicks);
        // Further frames with no input must not repeat the click.
        ui.Host.Step(3);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_tap_with_down_and_up_in_one_frame_still_clicks()
    {
        ui.Feed(InputEvent.PointerDown(new(150, 130)), InputEvent.PointerUp(new(150, 130)));
        ui.Host.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Releasing_outside_the_button_does_not_click()
    {
        ui.Down(150, 130);
        ui.Move(400, 130);
        ui.Up(400, 130);
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// The limit belongs to the drag: 9.5 still clicks and exactly 10 does not. Even at 60 the
    /// pointer is at x 210, inside the button, so it is the distance that cancels the click and not
    /// leaving the button.
    /// </summary>
    [Theory]
    [InlineData(9.5f, 1)]
    [InlineData(10f, 0)]
    [InlineData(60f, 0)]
    public void A_press_that_wanders_past_the_threshold_is_a_drag_not_a_tap(float distance, int expectedClicks)
    {
        ui.Drag(new(150, 120), new(150 + distance, 120));
        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void A_disabled_button_ignores_taps_and_shows_its_disabled_colour()
    {
        button.Interactable = false;
        ui.Tap(150, 130);
        // Gives the colour fade time to finish, since the tint is compared exactly.
        ui.Host.Step(5);
        Assert.Equal(0, clicks);
        Assert.Equal(SelectionState.Disabled, button.CurrentState);
        Assert.Equal(ColorBlock.Default.Disabled, button.TargetGraphic!.Tint);
        Assert.Equal(ColorBlock.Default.Disabled.A, button.TargetGraphic.DrawColor.A);
    }

    [Fact]
    public void The_pressed_look_shows_while_held_over_the_button_and_fades_on_real_time_at_time_scale_zero()
    {
        Time.Scale = 0;
        ui.Down(150, 130);
        Assert.Equal(SelectionState.Pressed, button.CurrentState);
        // The state changes at once but the tint takes frames to arrive, and these must count
        // although the time scale is zero.
        ui.Host.Step(5);
        Assert.Equal(ColorBlock.Default.Pressed, button.TargetGraphic!.Tint);
        ui.Move(500, 130);
        Assert.Equal(SelectionState.Normal, button.CurrentState);
    }

    [Fact]
    public void Hovering_the_mouse_highlights_and_leaving_restores_the_normal_look()
    {
        ui.Move(150, 130);
        Assert.Equal(SelectionState.Highlighted, button.CurrentState);
        ui.Move(600, 130);
        Assert.Equal(SelectionState.Normal, button.CurrentState);
    }

    [Fact]
    public void Enter_submits_the_button_pressed_last()
    {
        ui.Tap(150, 130);
        ui.Feed(InputEvent.KeyDown(Key.Enter));
        Assert.Equal(2, clicks);

        // A tap on empty canvas takes the selection off the button, so the next Enter has nothing
        // to submit. The key is released first to make the second KeyDown a new press.
        ui.Tap(900, 500);
        ui.Feed(InputEvent.KeyUp(Key.Enter), InputEvent.KeyDown(Key.Enter));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_press_on_the_button_is_consumed_and_a_press_on_empty_canvas_is_not()
    {
        ui.Down(150, 130);
        Assert.True(ui.Events.IsPointerConsumed(0));
        Assert.True(ui.Events.PointerConsumed);
        ui.Move(900, 500);
        // Consumption is settled at the press and lasts while the pointer is held, whereas
        // IsPointerOverUI follows its present position.
        Assert.True(ui.Events.IsPointerConsumed(0));
        Assert.False(ui.Events.IsPointerOverUI(0));
        ui.Up(900, 500);

        ui.Down(900, 500, finger: 3);
        Assert.False(ui.Events.IsPointerConsumed(3));
    }

    [Fact]
    public void A_larger_screen_scales_the_canvas_uniformly()
    {
        Screen.Width = 2272;
        Screen.Height = 1400;
        // The width gives 2272 / 1136 = 2, and the height then becomes 1400 / 2 = 700 canvas
        // units.
        Assert.Equal(2f, Canvas.ScreenScaleFactor);
        Assert.Equal(new Vector2(1136, 700), ui.Canvas.Size);
        // Screen (300, 260) is canvas (150, 130), inside the button. Without the division by 2, y
        // 260 would miss it.
        ui.Tap(300, 260);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_click_listener_that_throws_is_reported_and_the_press_still_ends()
    {
        ui.Host.RethrowCallbackErrors = false;
        using var log = new CapturedLog();
        // Added after the counting listener, so clicks has already risen when this one throws.
        button.OnClick.AddListener(() => throw new InvalidOperationException("listener failed"));

        ui.Down(150, 130);
        ui.Up(150, 130);

        Assert.Equal(1, clicks);
        Assert.Equal(1, ui.Host.World.CallbackErrorCount);
        Assert.False(ui.Events.GetPointer(0)!.IsPressed);
    }
}
