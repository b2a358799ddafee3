/*
 * Plays the Story scene in a game run with scripted input, then checks pixels of the picture it
 * leaves. Points go through run.Canvas, which turns scene positions into picture positions, so the
 * same numbers serve both window sizes.
 */
using Xunit;

namespace LaneCross.Desktop.Tests;

public class StorySmokeTests
{
    // The first story on its own: two taps bring on ボルグ (right, mirrored) and then カイル, who speaks.
    private const string TwoTaps = "60 pointer down 568 300\n61 pointer up 568 300\n80 pointer down 568 300\n81 pointer up 568 300\n";
    /// <summary>
    /// Pressed at frame 40 of a 70-frame run, which leaves the title time to appear before the
    /// picture is checked.
    /// </summary>
    private const string Escape = "40 key down Escape\n41 key up Escape\n";
    private static readonly (int, int, int) White = (255, 255, 255), NormalBlue = (51, 110, 196), Magenta = (255, 0, 255);

    [DisplayTheory]
    [InlineData("1136x640")]
    [InlineData("1920x1080")]
    public void Two_taps_bring_both_portraits_on_and_a_line_of_dialogue_into_the_box(string window)
    {
        var run = DemoRun.Start(frames: 120, window: window, input: TwoTaps, scene: "Story");

        // The right portrait is drawn mirrored; a mirrored image once drew nothing, leaving the background.
        var face = run.Canvas(916, 390);
        // Same column, 220 higher: background to compare the portrait with.
        var sky = run.Canvas(916, 610);
        var (a, b) = (run.Shot[face.X, face.Y], run.Shot[sky.X, sky.Y]);
        Assert.True(a != Magenta, $"the right portrait is the missing picture's stand-in: {run.Shot.Describe(face.X, face.Y)}");
        // Sums the three channel differences, so an undrawn portrait over an even background gives
        // about 0.
        Assert.True(Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 60,
            $"the right portrait: {run.Shot.Describe(face.X, face.Y)} and above it {run.Shot.Describe(sky.X, sky.Y)}");
        run.AssertSome((300, 135), (520, 30), White, 60, "the white message text");
        run.AssertSome((170, 188), (120, 30), White, 10, "the speaker's name");
    }

    [DisplayFact]
    public void Esc_skips_the_story_to_the_title_when_no_battle_follows()
    {
        var run = DemoRun.Start(frames: 70, input: Escape, scene: "Story");

        run.AssertColour(run.Canvas(568, 330), NormalBlue, "the title's Normal button");
    }
}
