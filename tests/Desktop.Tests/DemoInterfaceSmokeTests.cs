/*
 * Runs the demonstration scene through DemoRun and checks colours in its final screenshot. One
 * test covers where things are drawn; the others send a scripted click at several window sizes and
 * look for the button's changed colour. Positions are canvas points, which DemoRun converts to
 * window pixels.
 */
using Xunit;

namespace LaneCross.Desktop.Tests;

public class DemoInterfaceSmokeTests
{
    /// <summary>
    /// Coordinates belong to the 1136×640 layout, not the window: x = 900 would lie outside the
    /// 800-pixel window that shares this script.
    /// </summary>
    private const string Click = "5 pointer down 900 470\n7 pointer up 900 470\n";
    private static readonly (int, int, int) White = (255, 255, 255), Red = (255, 48, 48), Yellow = (255, 235, 4),
        ButtonBlue = (51, 77, 230), ButtonGreen = (26, 204, 51), Orange = (230, 128, 26), Background = (25, 25, 38);

    [DisplayFact]
    public void Texts_images_groups_and_clipping_show_where_they_are_placed()
    {
        var run = DemoRun.Start();
        run.AssertSome((568, 600), (900, 60), White, 300, "the white stars and Japanese title");
        run.AssertSome((700, 600), (300, 60), Red, 150, "the red run of the title");
        // World point (2, 3) through the camera: frame pixel (696, 128).
        run.AssertSome((696, 640 - 128), (200, 50), Yellow, 100, "the world-space life label");
        run.AssertSome((568, 110), (340, 120), White, 200, "the wrapped Japanese text");
        // The colour equals white at half strength over the background: (255 + 25) / 2 = 140 and
        // (255 + 38) / 2 ≈ 146.
        run.AssertColour(run.Canvas(568, 330), (140, 140, 146), "the half-faded nine-slice panel", tolerance: 20);
        run.AssertColour(run.Canvas(780, 280), Orange, "the first row inside the scroll view");
        run.AssertColour(run.Canvas(780, 80), Background, "rows below the viewport are clipped");
        run.AssertColour(run.Canvas(800, 470), ButtonBlue, "the button before any press");
    }

    [DisplayFact]
    public void A_scripted_click_turns_the_button_green() => AssertClickTurnsGreen(null);

    [DisplayFact]
    public void A_click_lands_on_the_button_in_a_wide_window() => AssertClickTurnsGreen("1600x900");

    /// <summary>
    /// Width sets the scale here, 800 / 1136 ≈ 0.704, so the picture is 451 pixels high and starts
    /// 74 pixels down.
    /// </summary>
    [DisplayFact]
    public void A_click_lands_on_the_button_in_a_square_window() => AssertClickTurnsGreen("800x600");

    private static void AssertClickTurnsGreen(string? window)
    {
        var run = DemoRun.Start(window: window, input: Click);
        run.AssertColour(run.Canvas(800, 470), ButtonGreen, "the clicked button");
        run.AssertColour(run.Canvas(568, 330), (140, 140, 146), "the panel beside it", tolerance: 20);
    }
}
