/*
 * Runs the demo scene in the real game window and compares pixels of the resulting screenshot with
 * the colours expected at chosen world positions. Each test starts one run through DemoRun, and
 * the shared AssertSprites sends world coordinates through run.World, so one table of points
 * serves several window sizes. The two resized runs check the picture's size first, then repeat
 * the sprite checks inside the letterboxed frame.
 */
using Xunit;

namespace LaneCross.Desktop.Tests;

public class DemoSceneSmokeTests
{
    private static readonly (int, int, int) Red = (255, 0, 0), Green = (0, 255, 0), Blue = (0, 0, 255),
        Cyan = (0, 255, 255), Yellow = (255, 235, 4), Magenta = (255, 0, 255), Background = (25, 25, 38);

    /// <summary>
    /// The points come in pairs around an overlap: at x -5.7 red hides green, while at -5.3 on the
    /// same height green shows, which proves green is really there underneath.
    /// </summary>
    private static void AssertSprites(DemoRun run)
    {
        run.AssertColour(run.World(-6.3f, 2.3f), Red, "the red square alone");
        run.AssertColour(run.World(-5.7f, 1.7f), Red, "red (order 2) over green (order 1)");
        run.AssertColour(run.World(-5.2f, 1.2f), Blue, "blue (order 3) over green");
        run.AssertColour(run.World(-5.3f, 1.7f), Green, "green where nothing covers it");
        run.AssertColour(run.World(-6.7f, -1.3f), Cyan, "of two equal orders the later one on top");
        run.AssertColour(run.World(-7.3f, -0.7f), Yellow, "the earlier of two equal orders");
        run.AssertColour(run.World(-7.5f, -3.8f), Magenta, "a missing picture");
        run.AssertColour(run.World(-4f, -1.5f), (140, 140, 145), "a half-faded white disc", tolerance: 20);
    }

    [DisplayFact]
    public void The_demo_scene_draws_its_sprites_in_sorting_order()
    {
        var run = DemoRun.Start();
        AssertSprites(run);
        run.AssertColour(run.World(0, -4.5f), Background, "the camera's background");
        Assert.Contains("Demo/not-there", run.Result.Output + run.Result.Errors);
    }

    [DisplayFact]
    public void A_wide_window_keeps_the_frame_whole_and_centred_between_bars()
    {
        var run = DemoRun.Start(window: "1600x900");
        Assert.Equal((1600, 900), (run.Shot.Width, run.Shot.Height));
        AssertSprites(run);
    }

    [DisplayFact]
    public void A_square_window_puts_bars_above_and_below()
    {
        var run = DemoRun.Start(window: "800x600");
        Assert.Equal((800, 600), (run.Shot.Width, run.Shot.Height));
        // For 800x600 the frame fills rows 74 to 524, so rows 20 and 580 both fall in the bars.
        run.AssertColour((400, 20), (0, 0, 0), "the top bar", tolerance: 2);
        run.AssertColour((400, 580), (0, 0, 0), "the bottom bar", tolerance: 2);
        AssertSprites(run);
    }
}
