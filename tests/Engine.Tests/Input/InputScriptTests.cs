/*
 * Covers the text form of input scripts and their playback. InputScript.Parse turns lines of a
 * frame number and an event into a list ordered by frame, or throws with the source name and line.
 * InputScriptPlayer then pushes the events of one frame into an InputFeed on each FeedFrame call,
 * scaled from canvas to screen pixels.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Input;

public class InputScriptTests
{
    [Fact]
    public void A_script_reads_every_kind_of_event_in_frame_order()
    {
        // Frame 12 is written before 10 and 11, so the expected order depends on sorting by frame.
        // The comment line yields no event, and "enter" and "KEY UP" show that case does not
        // matter.
        var script = InputScript.Parse("""
            # tap the start button
            12 pointer up 600 320
            10 pointer down 568 320
            11 pointer move 600 320 finger 2
            20 key down enter
            21 KEY UP F11
            30 wheel -1.5
            40 pointer down 100 200 button 1
            41 pointer up 100 200 button 1
            """, "tap.txt");

        Assert.Equal(
            [
                InputEvent.PointerDown(new(568, 320)),
                InputEvent.PointerMove(new(600, 320), fingerId: 2),
                InputEvent.PointerUp(new(600, 320)),
                InputEvent.KeyDown(Key.Enter),
                InputEvent.KeyUp(Key.F11),
                InputEvent.Wheel(-1.5f),
                InputEvent.PointerDown(new(100, 200), button: 1),
                InputEvent.PointerUp(new(100, 200), button: 1),
            ],
            script.Events.Select(e => e.Event));
        Assert.Equal([10, 11, 12, 20, 21, 30, 40, 41], script.Events.Select(e => e.Frame));
    }

    /// <summary>
    /// The key cases "5", "A,Enter" and "None" are ones that plain Enum.TryParse would accept, by
    /// number, by combining members or by name, so the parser has to refuse them itself. "-1" is a
    /// whole number and gets a different message from "x".
    /// </summary>
    [Theory]
    [InlineData("x pointer down 1 2", "frame number \"x\" is not a whole number")]
    [InlineData("-1 wheel 1", "frame number -1 is negative")]
    [InlineData("3 jump", "unknown event \"jump\"")]
    [InlineData("3 pointer press 1 2", "unknown pointer action \"press\"")]
    [InlineData("3 pointer down 1", "missing y")]
    [InlineData("3 pointer down 1 up", "y \"up\" is not a number")]
    [InlineData("3 key down Hyper", "unknown key \"Hyper\"")]
    [InlineData("3 key down 5", "unknown key \"5\"")]
    [InlineData("3 key down A,Enter", "unknown key \"A,Enter\"")]
    [InlineData("3 key up Escape,F11", "unknown key \"Escape,F11\"")]
    [InlineData("3 key down 0x41", "unknown key \"0x41\"")]
    [InlineData("3 key down None", "unknown key \"None\"")]
    [InlineData("3 wheel 1 2", "unexpected \"2\" at the end of the line")]
    [InlineData("3 pointer down 1 2 button 3", "button number 3 is not a mouse button")]
    [InlineData("3 pointer move 1 2 button 1", "unexpected \"button\" at the end of the line")]
    public void A_bad_line_is_reported_with_the_file_and_line(string badLine, string problem)
    {
        // The bad line comes third, after a comment and a valid event, so comment lines must count
        // towards the reported number.
        var error = Assert.Throws<InputScriptException>(() => InputScript.Parse($"# ok\n1 wheel 1\n{badLine}\n", "demo.input"));
        Assert.Equal(3, error.Line);
        Assert.StartsWith("demo.input:3: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void The_player_feeds_each_event_on_its_frame_scaled_to_screen_pixels()
    {
        var script = InputScript.Parse("0 pointer down 10 20\n2 key down Space\n", "s");
        // At a canvas scale of 2, the point (10, 20) in the script reaches the feed as (20, 40).
        var player = new InputScriptPlayer(script, canvasScale: 2);
        var feed = new InputFeed();
        var taken = new List<InputEvent>();

        // The first call plays frame 0, and each later call moves on by one.
        player.FeedFrame(feed);
        feed.TakeAll(taken);
        Assert.Equal([InputEvent.PointerDown(new Vector2(20, 40))], taken);

        taken.Clear();
        // Frame 1 has no events, yet the call still has to advance the player, or the key press
        // for frame 2 would come late.
        player.FeedFrame(feed);
        feed.TakeAll(taken);
        Assert.Empty(taken);

        player.FeedFrame(feed);
        feed.TakeAll(taken);
        Assert.Equal([InputEvent.KeyDown(Key.Space)], taken);
        // The last event has been fed, so the player has nothing left.
        Assert.True(player.Finished);
    }
}
