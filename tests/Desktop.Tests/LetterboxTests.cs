/*
 * Checks how Letterbox fits the 1136x640 frame into a window: the viewport it computes, and the
 * way back from window points to frame points.
 */
using System.Numerics;
using LaneCross.Desktop.Window;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class LetterboxTests
{
    /// <summary>
    /// At 800x600 the scale is 800 / 1136, so the height is 450.7, rounded to 451, and the 149 rows
    /// left over put the top at 74.
    /// </summary>
    [Theory]
    [InlineData(1136, 640, 0, 0, 1136, 640)]
    [InlineData(1600, 900, 1, 0, 1598, 900)]   // 16:9 is a shade wider than the frame
    [InlineData(800, 600, 0, 74, 800, 451)]     // bars above and below
    [InlineData(2272, 640, 568, 0, 1136, 640)]  // bars left and right
    public void The_frame_is_scaled_uniformly_and_centred(int ww, int wh, int x, int y, int w, int h)
    {
        var box = new Letterbox(1136, 640, ww, wh);
        Assert.Equal((x, y, w, h), box.Viewport);
    }

    [Fact]
    public void A_point_in_a_bar_is_not_in_the_frame()
    {
        var box = new Letterbox(1136, 640, 800, 600);
        Assert.False(box.TryWindowToFrame(new Vector2(400, 30), out _));
        Assert.False(box.TryWindowToFrame(new Vector2(400, 590), out _));
    }

    [Fact]
    public void The_same_frame_point_is_reached_from_any_window_size()
    {
        foreach (var (ww, wh) in new[] { (1136, 640), (1600, 900), (800, 600), (2000, 640) })
        {
            var box = new Letterbox(1136, 640, ww, wh);
            var (x, y, w, h) = box.Viewport;
            // A quarter across and three quarters down give 284 and 480, with y still counted from
            // the top. The half-pixel tolerance absorbs the viewport's rounding.
            var window = new Vector2(x + w * 0.25f, y + h * 0.75f);
            Assert.True(box.TryWindowToFrame(window, out var frame));
            Assert.Equal(284, frame.X, 0.5f);
            Assert.Equal(480, frame.Y, 0.5f);
        }
    }
}
