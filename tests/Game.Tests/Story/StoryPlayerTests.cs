/*
 * Plays short scripts through the real story scene and reads back the pictures, texts, sound and
 * active scene. Play writes the script, loads the scene and runs its first frame, so lines that
 * need no waiting are already done when it returns. After that, time moves only when a test steps
 * the host, which makes the fades and delays below repeatable. The bed's Tap also steps past the
 * tap's delay, while a tap sent straight to the host leaves that delay pending.
 */
using LaneCross.Engine;
using Talvor.Story;
using Xunit;

namespace LaneCross.Game.Tests.Story;

public sealed class StoryPlayerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so every test gets its own bed and Dispose drops
    /// it afterwards.
    /// </summary>
    private readonly StoryTestBed bed = new();

    public void Dispose() => bed.Dispose();

    private static string Script(params string[] lines) => string.Join('\n', lines);

    private const string Heading = "heading";

    [Fact]
    public void The_worked_example_fades_the_background_in_shows_two_lines_and_leaves_after_a_tap()
    {
        bed.Play(Script("bg_room", Heading, "1,,bg_room,1,,0.5", "5,,,0,,,,Guide,Welcome.@brTap to go on.", "9999"));

        // Play has run one frame of a 0.5 second fade, so the alpha lies between the ends and the
        // dialogue line behind the fade has not been reached.
        Assert.Equal("", bed.Message);
        Assert.InRange(bed.Player.background.Color.A, 0.01f, 0.99f);
        Assert.Same(bed.Player.Pictures["bg_room"], bed.Player.background.Sprite);

        bed.Host.StepSeconds(0.6f);
        Assert.Equal(1f, bed.Player.background.Color.A);
        Assert.Equal("Guide", bed.Name);
        Assert.Equal("Welcome.\nTap to go on.", bed.Message);
        Assert.Equal(GameScenes.Story, bed.Scene);

        bed.Tap();
        bed.Host.Step();
        Assert.Equal(GameScenes.Title, bed.Scene);
    }

    [Fact]
    public void A_show_with_time_zero_is_opaque_at_once_and_goes_on_in_the_same_frame()
    {
        bed.Play(Script("face", Heading, "2,,face,1,,0", "5,,,0,,,,A,next", "9999"));

        Assert.Equal(1f, bed.Player.left.Color.A);
        Assert.Equal("next", bed.Message);
    }

    [Fact]
    public void A_tap_during_a_two_second_hide_clears_the_picture_a_fifth_of_a_second_later_and_goes_on()
    {
        // The show takes no time, so the 0.3 seconds stepped next belong to the two-second hide
        // alone.
        bed.Play(Script("face", Heading, "2,,face,1,,0", "2,,,2,,2", "5,,,0,,,,A,after", "9999"));
        bed.Host.StepSeconds(0.3f);
        Assert.InRange(bed.Player.left.Color.A, 0.5f, 0.99f);

        // The tap goes to the host directly, because the bed's Tap would step past the moment to
        // be looked at. The picture must still be visible 0.1 seconds later and gone after 0.25.
        // Without the tap the hide would have well over a second left.
        bed.Host.Tap(Canvas.CanvasToScreen(new(568, 250)));
        bed.Host.StepSeconds(0.1f);
        Assert.NotEqual(0f, bed.Player.left.Color.A);
        bed.Host.StepSeconds(0.15f);

        Assert.Equal(0f, bed.Player.left.Color.A);
        Assert.Equal("after", bed.Message);
        Assert.Null(bed.Player.RunningFade);
    }

    [Fact]
    public void Two_taps_a_tenth_of_a_second_apart_advance_one_line()
    {
        // The third dialogue line is there to catch a second tap that counts: the message would
        // then read "three".
        bed.Play(Script("", Heading, "5,,,0,,,,A,one", "5,,,0,,,,A,two", "5,,,0,,,,A,three", "9999"));

        bed.Host.Tap(Canvas.CanvasToScreen(new(568, 250)));
        bed.Host.Step();
        bed.Host.Tap(Canvas.CanvasToScreen(new(568, 250)));
        bed.Host.StepSeconds(0.5f);

        Assert.Equal("two", bed.Message);
    }

    [Fact]
    public void The_first_music_line_cuts_and_the_second_cross_fades()
    {
        // Music lines do not wait, so "one" is already up when the first track is checked. The
        // last field picks the track: 0 gives MOGISEN and 6 gives MAKAIYAMA.
        bed.Play(Script("", Heading, "8,,,0,,,,,,0", "5,,,0,,,,A,one", "8,,,0,,,,,,6", "5,,,0,,,,A,two", "9999"));
        var sound = SoundManager.instance;
        Assert.Equal(BGMData.MOGISEN, sound.currentBGM);
        Assert.False(sound.IsFading);

        bed.Tap();

        Assert.Equal(BGMData.MAKAIYAMA, sound.currentBGM);
        Assert.True(sound.IsFading);
        Assert.Equal("two", bed.Message);
    }

    [Fact]
    public void An_empty_name_keeps_the_speaker_shown()
    {
        // The eighth field is the speaker and the ninth the text; the second line leaves only the
        // speaker empty.
        bed.Play(Script("", Heading, "5,,,0,,,,ボルグ,起きろ！", "5,,,0,,,,,まだ寝ているのか。", "9999"));
        bed.Tap();

        Assert.Equal("ボルグ", bed.Name);
        Assert.Equal("まだ寝ているのか。", bed.Message);
    }

    [Fact]
    public void A_none_line_with_a_picture_changes_it_and_waits_for_a_tap()
    {
        // The 0 in the fourth field makes the second command a none line. Its time is zero too,
        // yet the text after it must not appear until the tap.
        bed.Play(Script("first,second", Heading, "1,,first,1,,0", "1,,second,0,,0", "5,,,0,,,,A,after", "9999"));
        Assert.Same(bed.Player.Pictures["second"], bed.Player.background.Sprite);
        Assert.Equal("", bed.Message);

        bed.Tap();

        Assert.Equal("after", bed.Message);
    }

    [Fact]
    public void Active_and_deactive_tint_between_white_and_grey_and_keep_the_alpha_at_one()
    {
        // The first command tints from white to grey over one second, so half a second in the red
        // channel is between the two. The second takes no time and turns the picture white again
        // as soon as the first ends, before "lit" is shown.
        bed.Play(Script("face", Heading, "3,,face,4,,1", "3,,,3,,0", "5,,,0,,,,A,lit", "9999"));
        bed.Host.StepSeconds(0.5f);
        var midway = bed.Player.right.Color;
        Assert.InRange(midway.R, 0.55f, 0.95f);
        Assert.Equal(1f, midway.A);

        bed.Host.StepSeconds(0.6f);

        Assert.Equal(StorySceneController.White, bed.Player.right.Color);
        Assert.Equal("lit", bed.Message);
    }

    [Fact]
    public void A_two_image_show_gives_both_the_first_images_colour()
    {
        // The command 7 greys an image before the command 4 shows the pair, so finding grey on all
        // of the list means the colour was carried over and not reset to white.
        bed.Play(Script("", Heading, "7,,,4,,0", "4,,,1,,0", "5,,,0,,,,A,shown", "9999"));

        Assert.All(bed.Player.textImageList, image => Assert.Equal(StorySceneController.Grey, image.Color));
    }

    [Fact]
    public void The_arrow_flips_at_a_line_then_every_0_8_seconds_and_keeps_its_state_after_a_tap()
    {
        // The flips fall 0.8 and 1.6 seconds after the line appears; the readings at 0.85 and 1.65
        // come just after each.
        bed.Play(Script("", Heading, "5,,,0,,,,A,one", "1,,,0,,0", "9999"));
        var arrow = bed.Player.arrow;
        Assert.True(arrow.ActiveSelf);

        bed.Host.StepSeconds(0.85f);
        Assert.False(arrow.ActiveSelf);
        bed.Host.StepSeconds(0.8f);
        Assert.True(arrow.ActiveSelf);

        // The tap leads to a none line without a picture, which waits for another tap, so 9999 is
        // not reached and the scene stays the story.
        bed.Tap();
        bed.Host.StepSeconds(2f);
        Assert.True(arrow.ActiveSelf);
        Assert.Equal(GameScenes.Story, bed.Scene);
    }

    [Fact]
    public void Enter_and_space_advance_a_dialogue_line()
    {
        bed.Play(Script("", Heading, "5,,,0,,,,A,one", "5,,,0,,,,A,two", "5,,,0,,,,A,three", "9999"));

        bed.Host.PressKey(Key.Enter);
        bed.Host.StepSeconds(0.3f);
        Assert.Equal("two", bed.Message);
        bed.Host.PressKey(Key.Space);
        bed.Host.StepSeconds(0.3f);
        Assert.Equal("three", bed.Message);
    }

    [Fact]
    public void A_preload_entry_is_stored_trimmed_and_a_spaced_name_in_a_line_is_not_found()
    {
        // Must be set before Play, because the faulty line already runs in Play's first frame; the
        // error is then read from the log instead of ending the test.
        bed.Data.Host.RethrowCallbackErrors = false;
        bed.Play(Script(" face , ,face", Heading, "2,, face ,1,,0", "5,,,0,,,,A,never", "9999"));

        // Of the three preload entries the blank one is dropped and the two spellings of "face"
        // fall together once trimmed. The name in the command keeps its spaces, so it matches no
        // key.
        Assert.Equal(["face"], bed.Player.Pictures.Keys);
        Assert.True(bed.Player.IsStopped);
        Assert.Contains(bed.Data.Errors, e => e.StartsWith("Story/test:3: the picture \" face \" is not in the preload line", StringComparison.Ordinal));
    }

    [Fact]
    public void A_long_run_of_lines_that_finish_at_once_does_not_deepen_the_call_stack()
    {
        var lines = new List<string> { "face", Heading };
        // Both kinds of line finish at once, so all 20000 run within Play's single frame. If each
        // line called the next, the stack would overflow, which in .NET ends the whole test
        // process and not just this test.
        for (var i = 0; i < 20000; i++) lines.Add(i % 2 == 0 ? "2,,face,3,,0" : "8,,,0,,,,,,0");
        lines.Add("5,,,0,,,,A,arrived");
        lines.Add("9999");

        bed.Play(Script([.. lines]));

        Assert.Equal("arrived", bed.Message);
    }

    [Fact]
    public void A_tap_during_a_fade_that_ends_by_itself_within_the_delay_does_not_pass_the_line_it_led_to()
    {
        // The 0.15 second fade is shorter than the tap's delay, so it ends and shows "two" while
        // the second tap is still pending. That tap was meant for the fade and must not carry on
        // to "three".
        bed.Play(Script("face", Heading, "5,,,0,,,,A,one", "2,,face,1,,0.15", "5,,,0,,,,A,two", "5,,,0,,,,A,three", "9999"));
        bed.Tap();
        Assert.NotNull(bed.Player.RunningFade);

        bed.Host.Tap(Canvas.CanvasToScreen(new(568, 250)));
        bed.Host.StepSeconds(0.5f);

        Assert.Equal("two", bed.Message);
        // One blink interval later the arrow must have flipped, which shows that the line is still
        // waiting with its blink running.
        var arrow = bed.Player.arrow.ActiveSelf;
        bed.Host.StepSeconds(0.8f);
        Assert.NotEqual(arrow, bed.Player.arrow.ActiveSelf);
    }
}
