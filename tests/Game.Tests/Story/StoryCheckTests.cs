using LaneCross.Game.Tests.Support;
using LaneCross.Tools.Battle;
using Talvor.Story;
using Xunit;

namespace LaneCross.Game.Tests.Story;

public sealed class StoryCheckTests
{
    /// <summary>
    /// Ten columns, with the music number in the last, column 9. It carries no line break, so users
    /// add their own, which lets one case end it with a carriage return.
    /// </summary>
    private const string Music = "8,,,0,,,,,,0";

    private static readonly string Dialogue = string.Concat(Enumerable.Repeat("5,,,0,,,,カイル,はい。\n", 20));

    /// <summary>
    /// Turns each problem into its printed form, file, line and message, so the tests compare what
    /// a user would read.
    /// </summary>
    private static List<string> Problems(string text) =>
        StoryScriptCheck.Check("s.txt", new StoryScript("s", text), StoryPictures.IsKnown).Select(p => p.ToString()).ToList();

    [Fact]
    public void A_script_with_music_first_known_pictures_twenty_lines_and_a_finish_has_no_problem()
    {
        Assert.Empty(Problems($"bg_fort,commander_normal\nheading\n{Music}\n1,,bg_fort,1,,0.8\n2,,commander_normal,1,,0.4\n{Dialogue}9999\n"));
    }

    public static TheoryData<string, string> Broken() => new()
    {
        { $"bg_nowhere\nh\n{Music}\n{Dialogue}9999", "s.txt:1: unknown picture \"bg_nowhere\"" },
        { $"../secret\nh\n{Music}\n{Dialogue}9999", "s.txt:1: unsafe picture name \"../secret\"" },
        { $"bg_fort\nh\n{Music}\n1,,bg_fort,1\n{Dialogue}9999", "s.txt:4: 4 columns: the time is read from column 5" },
        { $"\nh\n{Music}\n5,,,0,,,,カイル,はい,わかりました。\n{Dialogue}9999", "s.txt:4: columns after the message: a comma in the message?" },
        { $"\nh\n{Music}\n5,,,0,,,,A,b,c,d\n{Dialogue}9999", "s.txt:4: 11 columns where a line has at most 10" },
        { $"\nh\n{Music}\n12,,,0,,0\n{Dialogue}9999", "s.txt:4: unknown target 12" },
        { $"\nh\n{Music}\n1,,,7,,0\n{Dialogue}9999", "s.txt:4: unknown action type 7" },
        { $"\nh\n{Music}\n1,,,one,,0\n{Dialogue}9999", "s.txt:4: the action type in column 3 is \"one\", not a whole number" },
        { $"\nh\n{Music}\n1,,,1,,half\n{Dialogue}9999", "s.txt:4: the time in column 5 is \"half\", not a number of seconds" },
        { $"\nh\n{Music}\n1,,,1,,-1\n{Dialogue}9999", "s.txt:4: negative time -1" },
        { $"\nh\n8,,,0,,,,,,99\n{Dialogue}9999", "s.txt:3: unknown music number 99" },
        { $"\nh\n{Music}\n1,,bg_fort,1,,0\n{Dialogue}9999", "s.txt:4: the picture \"bg_fort\" is not in the preload line" },
        { $"\nh\n5,,,0,,,,A,first\n{Music}\n{Dialogue}9999", "s.txt:3: the first command must set the music" },
        { $"\nh\n{Music}\n{Dialogue}", "s.txt:23: no Finish line (9999)" },
        { $"\nh\n{Music}\n{Dialogue}9999\n5,,,0,,,,A,lost", "s.txt:25: unreachable: 1 line(s) after the script ends on line 24" },
        { $"\nh\n{Music}\n0,,,0,,0\n{Dialogue}9999", "s.txt:5: unreachable: 21 line(s) after the script ends on line 4" },
        { $"\nh\n{Music}\n5,,,0,,,,A,one\n9999", "s.txt:2: 1 dialogue lines: a story has at least 20" },
        { $"\nh\n{Music}\r\n{Dialogue}9999", "s.txt:3: the line ends with a carriage return" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Each_fault_of_a_script_is_reported_with_its_file_and_line(string text, string expected)
    {
        var problems = Problems(text);
        // Other problems may appear beside the expected one, since a single fault can break more
        // than one rule, and the wording may go on after the expected start.
        Assert.Contains(problems, p => p.StartsWith(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_shipped_story_script_passes_the_check()
    {
        var result = StoryFolderCheck.Run(RepositoryFiles.Root);
        Assert.Empty(result.Problems);
        // Without the count, a run that found no scripts would pass as free of problems.
        Assert.Equal(100, result.FilesChecked);
    }

    [Fact]
    public void The_battle_tool_checks_the_stories_and_says_how_many()
    {
        var output = new StringWriter();
        var errors = new StringWriter();

        var code = BattleTool.Run(["--check-stories", RepositoryFiles.Root], output, errors);

        Assert.Equal("", errors.ToString());
        Assert.Equal(0, code);
        Assert.Contains("100 story scripts checked, 0 problems", output.ToString());
    }

    [Fact]
    public void A_folder_with_a_broken_script_and_a_quest_story_missing_fails_the_tool()
    {
        // A folder of its own with the repository's layout, since the tool looks for assets/Story
        // and assets/data under the root it is given.
        var root = Path.Combine(Path.GetTempPath(), "lanecross-stories-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "assets", "Story"));
            Directory.CreateDirectory(Path.Combine(root, "assets", "data"));
            File.WriteAllText(Path.Combine(root, "assets", "data", "quests.csv"),
                "stage_id,quest_id,name,start_story,win_story,lose_story\n1,1,初陣,s01_01_start,,\n1,2,二番,,s01_02_win,\n");
            File.WriteAllText(Path.Combine(root, "assets", "Story", "s01_01_start.txt"), "\nh\n8,,,0,,,,,,0\n9999\n");
            var output = new StringWriter();

            var code = BattleTool.Run(["--check-stories", root], output, new StringWriter());

            Assert.Equal(1, code);
            Assert.Contains("assets/Story/s01_01_start.txt:2: 0 dialogue lines", output.ToString());
            Assert.Contains("assets/data/quests.csv:3: quest 1-2: its win_story Story/s01_02_win is missing", output.ToString());
        }
        finally { Directory.Delete(root, recursive: true); }
    }
}
