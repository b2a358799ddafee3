/*
 * Checks the ways out of the story scene and where they lead. A test gives the bed a script and a
 * move type, taps, skips or presses Escape, then reads the scene, the message and the log. Battle
 * leads to the card scene and Title or no move type to the title, while a command with target 0
 * goes to the title regardless. A faulty line stops the script but leaves the skip working; a
 * script that cannot be read at all ends the story as a skip would.
 */
using LaneCross.Engine;
using Xunit;
using MoveType = GameDataManager.MoveType;

namespace LaneCross.Game.Tests.Story;

public sealed class StoryLeavingTests : IDisposable
{
    /// <summary>
    /// The preload line is empty, so no pictures are needed; the first message shows without a tap.
    /// </summary>
    private const string TwoLines = "\nheading\n5,,,0,,,,A,one\n5,,,0,,,,A,two\n9999\n";

    private readonly StoryTestBed bed = new();

    public void Dispose() => bed.Dispose();

    public enum Way
    {
        Finish,
        SkipButton,
        Escape,
    }

    public static TheoryData<MoveType?, Way, string> Ways() => new()
    {
        { MoveType.Battle, Way.Finish, GameScenes.Card },
        { MoveType.Title, Way.Finish, GameScenes.Title },
        { null, Way.Finish, GameScenes.Title },
        { MoveType.Battle, Way.SkipButton, GameScenes.Card },
        { MoveType.Title, Way.SkipButton, GameScenes.Title },
        { null, Way.SkipButton, GameScenes.Title },
        { MoveType.Battle, Way.Escape, GameScenes.Card },
        { MoveType.Title, Way.Escape, GameScenes.Title },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_end_or_a_skip_leads_to_the_battle_after_a_quest_story_and_to_the_title_otherwise(MoveType? move, Way way, string next)
    {
        bed.Play(TwoLines, move);
        Assert.Equal("one", bed.Message);

        switch (way)
        {
            case Way.Finish:
                // The first tap moves on to "two", the second runs into the finish line.
                bed.Tap();
                bed.Tap();
                break;
            case Way.SkipButton: bed.Skip(); break;
            case Way.Escape: bed.Host.PressKey(Key.Escape); break;
        }
        // One frame after the last input has to be enough for the change of scene, whichever way
        // was taken.
        bed.Host.Step();

        Assert.Equal(next, bed.Scene);
    }

    [Fact]
    public void A_story_named_by_the_state_holder_is_played_rather_than_the_scene_setting()
    {
        bed.Write("other", "\nheading\n5,,,0,,,,B,from the holder\n9999");
        bed.Start("other", MoveType.Battle);

        Assert.Equal("from the holder", bed.Message);
    }

    [Fact]
    public void Target_zero_loads_the_title_at_once_whatever_the_move_type()
    {
        // Battle is chosen because a normal finish would then lead to the card scene; arriving at
        // the title shows that target 0 overrides the move type.
        bed.Play("\nheading\n0,,,0,,0\n5,,,0,,,,A,never\n9999", MoveType.Battle);
        bed.Host.Step();

        Assert.Equal(GameScenes.Title, bed.Scene);
    }

    public static TheoryData<string, string> BrokenLines() => new()
    {
        { "2,,,1", "Story/test:4: 4 columns: the time is read from column 5" },
        { "5,,,0,,,,A", "Story/test:4: 8 columns: the message is read from column 8" },
        { "8,,,0,,,,,", "Story/test:4: 9 columns: the music number is read from column 9" },
        { "x,,,0,,0", "Story/test:4: the target in column 0 is \"x\", not a whole number" },
        { "5,,,show,,,,A,text", "Story/test:4: the action type in column 3 is \"show\", not a whole number" },
        { "1,,,1,,soon", "Story/test:4: the time in column 5 is \"soon\", not a number of seconds" },
        { "1,,,1,,NaN", "Story/test:4: the time in column 5 is \"NaN\", not a number of seconds" },
        { "1,,nowhere,1,,0", "Story/test:4: the picture \"nowhere\" is not in the preload line" },
        { "8,,,0,,,,,,loud", "Story/test:4: the music number in column 9 is \"loud\"" },
    };

    [Theory]
    [MemberData(nameof(BrokenLines))]
    public void A_line_that_breaks_the_format_stops_the_script_where_it_stands_and_skip_still_leaves(string line, string logged)
    {
        // Turned off so that the failure ends up in the error log, where the test looks for it,
        // instead of being thrown out of the tap.
        bed.Host.RethrowCallbackErrors = false;
        bed.Play($"\nheading\n5,,,0,,,,A,before\n{line}\n5,,,0,,,,A,after\n9999", MoveType.Battle);

        // The first tap runs into the faulty line; the second shows that the script stays stopped
        // and does not step over it to "after".
        bed.Tap();
        bed.Tap();

        Assert.Equal("before", bed.Message);
        Assert.True(bed.Player.IsStopped);
        Assert.Contains(bed.Data.Errors, e => e.StartsWith(logged, StringComparison.Ordinal));
        bed.Skip();
        bed.Host.Step();
        Assert.Equal(GameScenes.Card, bed.Scene);
    }

    [Fact]
    public void A_script_that_runs_out_without_a_finish_stops_at_its_last_line()
    {
        bed.Play("\nheading\n5,,,0,,,,A,last", MoveType.Title);
        bed.Tap();

        Assert.True(bed.Player.IsStopped);
        Assert.Contains(bed.Data.Errors, e => e.StartsWith("Story/test:3: the script ends without a Finish line", StringComparison.Ordinal));
        Assert.Equal(GameScenes.Story, bed.Scene);
    }

    [Fact]
    public void An_unsafe_picture_name_gets_no_picture_and_one_log_line_and_the_script_goes_on()
    {
        bed.Play("../../gamedata,face\nheading\n1,,../../gamedata,1,,0\n5,,,0,,,,A,went on\n9999");

        Assert.Null(bed.Player.Pictures["../../gamedata"]);
        Assert.False(bed.Player.background.Enabled);
        Assert.Equal("went on", bed.Message);
        // The name stands in both the preload line and a command, yet one warning is expected.
        Assert.Single(bed.Data.Warnings, w => w.Contains("\"../../gamedata\" is refused", StringComparison.Ordinal));
    }

    /// <summary>
    /// A file that does not exist, a name that climbs out of the story folder, and a file whose
    /// content cannot be read as text.
    /// </summary>
    public static TheoryData<string> UnplayableStories() => ["missing_story", "../Stage/stage_1", "broken_text"];

    [Theory]
    [MemberData(nameof(UnplayableStories))]
    public void A_missing_or_unreadable_script_is_logged_and_the_story_ends_as_a_skip_does(string name)
    {
        // Written for all three cases, though just one of them plays it. Raw bytes let the file
        // hold something that is not readable text.
        File.WriteAllBytes(Path.Combine(bed.Data.AssetsDir, "Story", "broken_text.txt"), [0x35, 0x2C, 0xFF, 0xFE, 0x0A]);
        bed.Start(name, MoveType.Battle);
        bed.Host.Step();

        Assert.Equal(GameScenes.Card, bed.Scene);
        Assert.Contains(bed.Data.Errors, e => e.StartsWith($"The story \"{name}\" cannot be played", StringComparison.Ordinal));
    }
}
