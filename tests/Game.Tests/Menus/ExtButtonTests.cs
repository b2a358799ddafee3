/*
 * Puts an ExtButton on a tile inside a sideways scroll list and records each tap and hold with the
 * game time at which it came. Most tests press through the pointer, since the list and the button
 * compete for the same press; the others call the button's methods directly. A press ends as a
 * tap, a hold or a drag of the list, and the events list shows which.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Menus;

public sealed class ExtButtonTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> events = [];
    private ExtButton button = null!;
    private ScrollRect list = null!;

    public ExtButtonTests()
    {
        host.Build(() =>
        {
            var canvas = UIKit.ScreenCanvas();
            list = canvas.ScrollList("List", Place.Centre(0, 0, 400, 200), horizontal: true);
            // The tile is 600 wide in a list of 400, so there is something to scroll and a drag
            // can take effect.
            var tile = list.Content!.Owner.Image("Tile", Place.Sized(600, 160), Color.White).SceneObject;
            button = tile.AddComponent<ExtButton>();
            button.onClick.AddListener(() => events.Add($"tap@{Time.Elapsed:0.00}"));
            button.onLongPressed.AddListener(() => events.Add($"hold@{Time.Elapsed:0.00}"));
        });
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Worked out on each use, as the tile moves with the list.
    /// </summary>
    private Vector2 Centre => Canvas.CanvasToScreen(button.GetComponent<Image>()!.CanvasRect.Center);

    private void Press(float seconds, Vector2? releaseAt = null)
    {
        host.PointerDown(Centre);
        host.StepSeconds(seconds);
        host.PointerUp(releaseAt ?? Centre);
    }

    [Fact]
    public void A_short_press_is_one_tap_on_release_and_never_a_hold()
    {
        Press(0.3f);
        host.StepSeconds(1.5f);

        // The time after the @ is cut off, as only the kind of event matters here.
        Assert.Equal(["tap"], events.Select(e => e.Split('@')[0]));
    }

    [Fact]
    public void A_press_held_two_seconds_raises_the_hold_once_at_one_second_and_nothing_on_release()
    {
        Press(2f);

        var hold = Assert.Single(events);
        Assert.StartsWith("hold@1.0", hold);
    }

    [Fact]
    public void A_second_press_restarts_the_timer_so_two_quick_taps_are_two_taps()
    {
        // The presses start about 0.8 seconds apart, and the last wait runs past one second from
        // both, so a timer left running would add a hold.
        Press(0.1f);
        host.StepSeconds(0.7f);
        Press(0.1f);
        host.StepSeconds(1.5f);

        Assert.Equal(2, events.Count);
        Assert.All(events, e => Assert.StartsWith("tap", e));
    }

    [Fact]
    public void A_release_off_the_button_without_a_drag_is_still_a_tap()
    {
        host.PointerDown(Centre);
        // The release comes five pixels aside with no move event before it, so the list has no
        // drag to take over.
        host.Feed(InputEvent.PointerUp(Centre + new Vector2(5, 0)));

        Assert.Single(events);
    }

    [Fact]
    public void A_press_the_list_takes_over_as_a_drag_raises_neither_event()
    {
        host.PointerDown(Centre);
        // Six moves of 20 pixels to the left, 120 in all, are enough for the list to claim the
        // press and cancel both the tap and the hold.
        for (var i = 1; i <= 6; i++) host.PointerMove(Centre - new Vector2(i * 20, 0));
        host.StepSeconds(1.5f);
        host.PointerUp(Centre - new Vector2(120, 0));

        Assert.Empty(events);
        Assert.True(list.HorizontalNormalizedPosition > 0f);
    }

    /// <summary>
    /// One row disables the button, the other deactivates its object; either alone must silence all
    /// three calls.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_button_that_cannot_be_pressed_raises_neither_event(bool interactable, bool active)
    {
        button.Interactable = interactable;
        if (!active) button.SceneObject.SetActive(false);

        button.Press();
        button.LongPress();
        button.OnSubmit();

        Assert.Empty(events);
    }

    [Fact]
    public void At_half_time_scale_the_hold_takes_two_seconds()
    {
        Time.Scale = 0.5f;
        host.PointerDown(Centre);
        // The hold runs on scaled time: 1.9 seconds count as 0.95, and 0.2 more bring it to 1.05,
        // past the limit of one.
        host.StepSeconds(1.9f);
        Assert.Empty(events);

        host.StepSeconds(0.2f);
        Assert.Single(events);
    }

    [Fact]
    public void Submit_taps_the_button_and_shows_the_pressed_look_for_one_fade()
    {
        button.OnSubmit();

        // The tap is raised inside OnSubmit, with no frame needed in between.
        Assert.Equal(["tap@0.03"], events);
        host.StepSeconds(button.Colors.FadeDuration + 0.1f);
        Assert.Equal(button.Colors.For(button.CurrentState), button.GetComponent<Image>()!.Tint);
    }
}
