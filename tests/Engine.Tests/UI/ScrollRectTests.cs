/*
 * Drives a ScrollRect with simulated pointer, wheel and property changes and checks where its
 * content comes to rest. The constructor builds one window, one list and one button, and the
 * fixture feeds each gesture to the headless host. The content hangs from the window's top, so its
 * AnchoredPosition.Y runs from 0 at the top end to 600 - 200 = 400 at the bottom, and the
 * normalized position is 1 - Y / 400. The expected numbers in the tests follow from that.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

public sealed class ScrollRectTests : IDisposable
{
    private readonly UIFixture ui = new();
    private readonly ScrollRect scroll;
    private readonly Button entry;
    /// <summary>
    /// Holds each value that OnValueChanged passed on, oldest first, so reported[^1] is the latest
    /// position.
    /// </summary>
    private readonly List<Vector2> reported = [];
    private int clicks;

    // A 300×200 window at (100, 100) over a 300×600 list whose top starts level with the window's top.
    public ScrollRectTests()
    {
        // A readonly field can't be assigned inside a lambda, so the component is built into a
        // local and stored in the field afterwards.
        ScrollRect s = null!;
        ui.Host.Build(() =>
        {
            var view = ui.Root.Element("Scroll View", Place.BottomLeft(100, 100, 300, 200));
            view.AddComponent<Image>();
            var content = new SceneObject("Content", view.Transform, rect: true).RectTransform!;
            // Anchor and pivot both sit at the top-left corner, so an AnchoredPosition of zero
            // lines the two tops up and a growing Y moves the list upwards.
            content.SetAnchor(new Vector2(0, 1));
            content.Pivot = new Vector2(0, 1);
            content.SizeDelta = new Vector2(300, 600);
            s = view.AddComponent<ScrollRect>();
            s.Content = content;
            // Without inertia the list stops at release, which lets the drag tests compare exact
            // positions.
            s.Inertia = false;
        });
        scroll = s;
        // The list's bottom edge is at canvas y = 300 - 600 = -300, so a button 500 above it
        // covers y 200 to 300, the top half of the window.
        entry = ui.Button("Entry", scroll.Content!, 0, 500, 300, 100);
        entry.OnClick.AddListener(() => clicks++);
        scroll.OnValueChanged.AddListener(reported.Add);
    }

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Notes the Dragging flag at each pointer-up, so a test can count the releases and tell a
    /// release caused by a drag from a plain one.
    /// </summary>
    private sealed class PressRecorder : Selectable
    {
        public List<bool> UpsWithDrag { get; } = [];

        public override void OnPointerUp(PointerEventData e)
        {
            base.OnPointerUp(e);
            UpsWithDrag.Add(e.Dragging);
        }
    }

    [Fact]
    public void A_control_in_the_list_is_let_go_with_the_drag_flag_once_the_list_takes_the_drag()
    {
        PressRecorder recorder = null!;
        ui.Host.Build(() =>
        {
            var o = scroll.Content!.Owner.Element("Tile", Place.BottomLeft(0, 400, 300, 100));
            o.AddComponent<Image>();
            recorder = o.AddComponent<PressRecorder>();
        });
        // The tile covers canvas y 100 to 200. Moving 5 units leaves it pressed, while 25 units
        // from the press lets the list take the drag and release it.
        ui.Down(200, 150);
        ui.Move(200, 155);
        Assert.Empty(recorder.UpsWithDrag);
        ui.Move(200, 175);
        Assert.Equal([true], recorder.UpsWithDrag);
        ui.Up(200, 175);
        // The real finger-up must not reach the tile again, so the list still holds one release.
        Assert.Equal([true], recorder.UpsWithDrag);
    }

    [Fact]
    public void Entries_added_this_frame_count_when_the_position_is_set_at_once()
    {
        var group = scroll.Content!.Owner.AddComponent<VerticalLayoutGroup>();
        group.FitToChildren = true;
        ui.Host.Step();
        ui.Host.Build(() =>
        {
            for (int i = 0; i < 10; i++) scroll.Content.Owner.Element($"Stage {i}", Place.BottomLeft(0, 0, 300, 100));
        });
        // The setter is called with no explicit Step after the entries were added, so it has to
        // count them itself: the button and ten stages make 11 × 100 = 1100, and 1100 - 200 leaves
        // 900 to scroll.
        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(1100f, UILayout.GetCanvasRect(scroll.Content).Height);
        Assert.Equal(900f, scroll.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void A_list_starting_at_its_top_end_reads_one_and_clips_to_the_window()
    {
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        Assert.Equal(new CanvasRect(100, 100, 300, 200), entry.TargetGraphic!.ClipRect);
        Assert.Equal(new CanvasRect(100, 200, 300, 100), entry.TargetGraphic.CanvasRect);
    }

    [Fact]
    public void Dragging_from_a_button_scrolls_the_list_and_does_not_click_the_button()
    {
        ui.Drag(new(200, 250), new(200, 350));
        Assert.Equal(0, clicks);
        // The list follows the finger from where the drag began: the first 12.5-unit step took it past the threshold.
        Assert.Equal(87.5f, scroll.Content!.AnchoredPosition.Y);
        Assert.Equal(1 - 87.5f / 400, scroll.VerticalNormalizedPosition, 4);
        Assert.Equal(1 - 87.5f / 400, reported[^1].Y, 4);
        // The press on the button must end when the list takes the drag, or the button would stay
        // in its pressed look.
        Assert.Equal(SelectionState.Normal, entry.CurrentState);
    }

    [Fact]
    public void A_tap_on_a_button_in_the_list_still_clicks_it()
    {
        ui.Tap(200, 250);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_past_either_end_stops_at_that_end()
    {
        // The finger travels 750 units up and later 1190 down, both more than the 400 available,
        // so each drag is held at an end.
        ui.Drag(new(200, 150), new(200, 900), steps: 30);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
        Assert.Equal(new Vector2(0, 400), scroll.Content!.AnchoredPosition);

        ui.Drag(new(200, 290), new(200, -900), steps: 30);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        Assert.Equal(Vector2.Zero, scroll.Content.AnchoredPosition);
    }

    [Fact]
    public void A_button_scrolled_out_of_the_window_cannot_be_tapped()
    {
        // Half of 400 lifts the list by 200, so the button now covers y 400 to 500, above the
        // window's top at 300. The tap at 295 is where it used to be.
        scroll.VerticalNormalizedPosition = 0.5f;
        ui.Tap(200, 295);
        Assert.Equal(0, clicks);
        Assert.Equal(new Vector2(0, 200), scroll.Content!.AnchoredPosition);
    }

    [Fact]
    public void Setting_the_normalized_position_moves_the_content_and_reports_it()
    {
        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(new Vector2(0, 400), scroll.Content!.AnchoredPosition);
        Assert.Equal(0f, reported[^1].Y);
    }

    [Fact]
    public void With_inertia_a_flung_list_coasts_on_real_time_and_comes_to_rest_inside_its_ends()
    {
        scroll.Inertia = true;
        // With scaled time stopped, the list can only coast if its inertia runs on unscaled time.
        Time.Scale = 0;
        ui.Down(200, 150);
        for (int y = 160; y <= 220; y += 10) ui.Move(200, y);
        ui.Up(200, 220);
        var atRelease = scroll.Content!.AnchoredPosition.Y;
        ui.Host.Step();
        // One frame after release, with no input, the list must have moved on by its own velocity.
        Assert.True(scroll.Content.AnchoredPosition.Y > atRelease);
        ui.Host.Step(300);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(scroll.VerticalNormalizedPosition, 0f, 1f);
    }

    [Fact]
    public void The_mouse_wheel_scrolls_the_list_under_the_pointer()
    {
        // The wheel event carries no position, so the pointer has to be placed over the window
        // first.
        ui.Move(200, 200);
        ui.Feed(InputEvent.Wheel(-1));
        Assert.Equal(scroll.ScrollSensitivity, scroll.Content!.AnchoredPosition.Y);
    }
}
