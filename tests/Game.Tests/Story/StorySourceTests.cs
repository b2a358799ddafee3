/*
 * Checks the way from a written story source to the script the player runs. StorySourceReader
 * turns the text into statements, StoryScriptWriter turns those into script lines, and both
 * collect problems instead of throwing for the faults tried here. The tests compare the committed
 * scripts, one full output, the story check's verdict and the wording of faults.
 */
using LaneCross.Game.Tests.Support;
using LaneCross.Tools.Battle;
using Talvor.Story;
using Xunit;

namespace LaneCross.Game.Tests.Story;

public sealed class StorySourceTests
{
    /// <summary>
    /// Requires a clean read first, so a slip in a test's source shows up as a reader problem and
    /// not as a puzzling script.
    /// </summary>
    private static StoryScriptWriter.Result Write(string source)
    {
        var read = StorySourceReader.Read("s.md", source);
        Assert.Empty(read.Problems);
        return StoryScriptWriter.Write("s.md", "# heading", read.Statements);
    }

    [Fact]
    public void Every_committed_script_is_what_its_source_writes()
    {
        var result = StorySources.Convert(RepositoryFiles.Root);

        Assert.Empty(result.Problems);
        // The fixed count keeps the comparison below from passing on an empty list; it has to
        // change when a story is added or removed.
        Assert.Equal(100, result.Scripts.Count);
        Assert.All(result.Scripts, s => Assert.True(File.Exists(s.ScriptFile) && File.ReadAllText(s.ScriptFile) == s.Script,
            $"{s.Name}: the script differs from its source; run dotnet run --project tools/Battle -- --write-stories"));
    }

    [Fact]
    public void The_speaker_is_lit_the_other_side_greyed_and_a_narration_hides_the_name_plate()
    {
        var script = Write("music MOGISEN\nbackground bg_fort\nleft commander\nright borg angry\nborg: 起きろ！\ncommander surprised: はい！\n- 朝が来た。\n").Script;

        // The preload line lists pictures by first use, and a character without an expression gets
        // "_normal". Borg enters lit, so his first line only greys the left side. When the
        // commander answers, the right is greyed and the left lit with the new picture. The
        // narration greys only the left, since the right already is. The closing fades and 9999
        // come without a statement in the source.
        Assert.Equal(
            "bg_fort,commander_normal,borg_angry,commander_surprised\n# heading\n" +
            "8,,,0,,,,,,0\n1,,bg_fort,1,,0.8\n2,,commander_normal,1,,0.4\n3,,borg_angry,1,,0.4\n" +
            "4,,,1,,0.3\n2,,,4,,0.2\n5,,,0,,,,ボルグ,起きろ！\n" +
            "3,,,4,,0.2\n2,,commander_surprised,3,,0.2\n5,,,0,,,,カイル,はい！\n" +
            "6,,,2,,0\n2,,,4,,0.2\n5,,,0,,,,,朝が来た。\n" +
            "4,,,2,,0.3\n2,,,2,,0.3\n3,,,2,,0.3\n1,,,2,,0.5\n9999\n",
            script);
    }

    [Fact]
    public void A_written_script_passes_the_story_check_but_for_its_length()
    {
        var script = Write("music HOPE\nbackground bg_dawn\nleft lion determined\nright soldier as 伝令\nsoldier: 報告！|敵襲です！\n[ネクロス] 愚かな……\npause\nleave all\n").Script;

        var problems = StoryScriptCheck.Check("s.txt", new StoryScript("s", script), StoryPictures.IsKnown);

        // Comparing the whole list, not just looking for the length problem, proves that nothing
        // else was reported.
        Assert.Equal(["s.txt:2: 2 dialogue lines: a story has at least 20"], problems.Select(p => p.ToString()));
        Assert.Contains("5,,,0,,,,伝令,報告！@br敵襲です！", script);
        Assert.Contains("5,,,0,,,,ネクロス,愚かな……", script);
    }

    /// <summary>
    /// Each row pairs a source with the start of the problem it must cause.
    /// </summary>
    public static TheoryData<string, string> BrokenSources() => new()
    {
        { "background bg_fort\n", "s.md:1: a story starts with its music" },
        { "music LOUD\n", "s.md:1: \"music LOUD\": music takes one music name" },
        { "music HOPE\nbackground bg_moon\n", "s.md:2: unknown background \"bg_moon\"" },
        { "music HOPE\nleft dragon\n", "s.md:2: unknown character \"dragon\"" },
        { "music HOPE\nleft borg crying\n", "s.md:2: borg has no expression \"crying\"" },
        { "music HOPE\nasha: ふふ。\n", "s.md:2: \"asha\" speaks but is not on the stage" },
        { "music HOPE\nleft asha\nasha: あら, 坊や。\n", "s.md:3: a comma cannot be written in a story text" },
        { "music HOPE\ndance wildly\n", "s.md:2: \"dance wildly\" is no statement" },
    };

    [Theory]
    [MemberData(nameof(BrokenSources))]
    public void A_fault_in_a_source_is_reported_with_its_file_and_line(string source, string expected)
    {
        // The writer runs even when the reader found problems, and the two lists are joined, so a
        // row need not say which step notices its fault.
        var read = StorySourceReader.Read("s.md", source);
        var written = StoryScriptWriter.Write("s.md", "# h", read.Statements);

        Assert.Contains(read.Problems.Concat(written.Problems), p => p.StartsWith(expected, StringComparison.Ordinal));
    }
}
