/*
 * Checks how window clicks, keys and touches become the engine's input. Positions pass through a
 * Letterbox and come out in canvas coordinates, with y counted up from the bottom. The touch tests
 * drive HostInput frame by frame, let it write into an InputFeed and drain that feed after each
 * step to see just the new events. Finger ids are the engine's own, handed out from 1 and reused
 * once freed, whatever id the platform gives the touch.
 */
using System.Numerics;
using LaneCross.Desktop.Input;
using LaneCross.Desktop.Window;
using LaneCross.Engine;
using Microsoft.Xna.Framework.Input.Touch;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class HostInputTests
{
    [Theory]
    [InlineData(1136, 640)]
    [InlineData(1600, 900)]
    [InlineData(800, 600)]
    public void A_window_click_on_the_button_reaches_the_same_canvas_point_at_any_size(int width, int height)
    {
        var box = new Letterbox(1136, 640, width, height);
        var (x, y, w, h) = box.Viewport;
        // The demo button's centre, canvas (900, 470) from the bottom-left, as the window shows it.
        var window = new Vector2(x + 900f * w / 1136, y + (640 - 470f) * h / 640);
        Assert.True(HostInput.ToScreen(box, window, out var screen));
        Assert.Equal(900, screen.X, 1f);
        Assert.Equal(470, screen.Y, 1f);
    }

    [Fact]
    public void A_point_in_a_bar_is_refused_and_held_to_the_frame_edge()
    {
        var box = new Letterbox(1136, 640, 800, 600);
        Assert.False(HostInput.ToScreen(box, new Vector2(400, 10), out var screen));
        // Row 10 lies in the top bar, above the frame's first row at 74, so y is held to the
        // canvas top, 640.
        Assert.Equal(640, screen.Y);
    }

    [Fact]
    public void Keys_are_read_by_position_through_the_bundled_sdl()
    {
        Assert.True(new PhysicalKeyboard().UsesScancodes);
    }

    /// <summary>
    /// The numbers are SDL scancodes, which follow the USB keyboard usage table: letters run from A
    /// = 4, and digits from 1 = 30 with 0 last at 39.
    /// </summary>
    [Theory]
    [InlineData(Key.A, 4)]
    [InlineData(Key.Z, 29)]
    [InlineData(Key.Digit1, 30)]
    [InlineData(Key.Digit0, 39)]
    [InlineData(Key.Enter, 40)]
    [InlineData(Key.F11, 68)]
    [InlineData(Key.Up, 82)]
    [InlineData(Key.RightAlt, 230)]
    public void Keys_map_to_their_scancodes(Key key, int scancode) => Assert.Equal(scancode, Scancodes.Of(key));

    [Fact]
    public void Every_key_has_a_scancode_of_its_own()
    {
        // A key added to the engine without one would never be seen pressed.
        var keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
        Assert.All(keys, k => Assert.True(Scancodes.Of(k) > 0, $"{k} has no scancode"));
        Assert.Equal(keys.Length, keys.Select(Scancodes.Of).Distinct().Count());
    }

    /// <summary>
    /// Window and frame have the same size here, so there are no bars and the scale is 1.
    /// </summary>
    private static readonly Letterbox Box = new(1136, 640, 1136, 640);

    private static TouchCollection Touches(params (int Id, TouchLocationState State)[] touches) =>
        new([.. touches.Select(t => new TouchLocation(t.Id, t.State, new Microsoft.Xna.Framework.Vector2(100, 100)))]);

    /// <summary>
    /// Taking the events empties the feed, so each call returns just what came since the last one.
    /// </summary>
    private static List<InputEvent> Taken(InputFeed feed)
    {
        var events = new List<InputEvent>();
        feed.TakeAll(events);
        return events;
    }

    [Fact]
    public void A_touch_that_vanishes_without_a_release_is_cancelled_and_its_finger_freed()
    {
        var input = new HostInput();
        var feed = new InputFeed();
        input.FollowTouches(feed, Box, Touches((7, TouchLocationState.Pressed)));
        Assert.Equal(1, Assert.Single(Taken(feed)).FingerId);
        input.FollowTouches(feed, Box, Touches());
        Assert.Equal(InputEvent.PointerCancel(1), Assert.Single(Taken(feed)));
        // Platform touch 8 must get finger 1 again, which shows that the cancel gave the id back.
        input.FollowTouches(feed, Box, Touches((8, TouchLocationState.Pressed)));
        Assert.Equal(1, Assert.Single(Taken(feed)).FingerId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Losing_focus_lets_go_of_every_finger_and_frees_its_id(bool betweenFrames)
    {
        var input = new HostInput();
        var feed = new InputFeed();
        input.FollowTouches(feed, Box, Touches((7, TouchLocationState.Pressed)));
        // Drops the pointer-down event so that the next check sees the focus event alone.
        Taken(feed);
        // Either a frame sees the window inactive, or it lost focus and got it back between two frames.
        if (betweenFrames)
            input.NoteFocusLost();
        input.CollectFocus(feed, windowActive: betweenFrames);
        Assert.Equal(InputEventKind.FocusLost, Assert.Single(Taken(feed)).Kind);
        // The loss is reported once; a later active frame must not repeat it.
        input.CollectFocus(feed, windowActive: true);
        Assert.Empty(Taken(feed));
        // The lost finger's late events are ignored and a new touch gets the freed id.
        input.FollowTouches(feed, Box, Touches((7, TouchLocationState.Released), (9, TouchLocationState.Pressed)));
        // The touch at window y 100 becomes canvas y 640 - 100 = 540.
        Assert.Equal(InputEvent.PointerDown(new Vector2(100, 540), 1), Assert.Single(Taken(feed)));
    }
}
