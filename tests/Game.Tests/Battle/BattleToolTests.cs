/*
 * Runs the battle tool's command line inside the test process and checks its exit code and printed
 * text. The constructor builds a tiny repository under the temp folder, with two quests and three
 * stage files, which passes --check as it stands. A test then spoils one thing through Stage or a
 * file call, calls Run on that root and compares the exact lines printed. The --prepare-save tests
 * use the real repository as their source and only write their save under the temporary root,
 * which Dispose deletes.
 */
using LaneCross.Game.Tests.Support;
using LaneCross.Tools.Battle;
using Xunit;

namespace LaneCross.Game.Tests.Battle;

public sealed class BattleToolTests : IDisposable
{
    /// <summary>
    /// A valid spawn line of 11 fields whose first field is the time, 1. It ends in a newline, so
    /// further lines can be appended directly.
    /// </summary>
    private const string Goblin = "1,w1,Goblin,10,85,1,1.1,15,6,0,0\n";

    private readonly string root = Path.Combine(Path.GetTempPath(), $"lanecross-check-{Guid.NewGuid():N}");

    public BattleToolTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "assets", "data"));
        Directory.CreateDirectory(Path.Combine(root, "assets", "Stage"));
        File.Copy(Path.Combine(RepositoryFiles.DataSources, "enemies.csv"), Path.Combine(root, "assets", "data", "enemies.csv"));
        var quests = File.ReadAllLines(Path.Combine(RepositoryFiles.DataSources, "quests.csv"));
        File.WriteAllLines(Path.Combine(root, "assets", "data", "quests.csv"), quests.Take(3));
        // The battle reads stage_1 when it starts without a quest, so the check wants it beside
        // the files of the two quests.
        Stage("stage_1", "1000\n" + Goblin);
        Stage("stage_1_1", "1000\n" + Goblin);
        Stage("stage_1_2", "1000\n" + Goblin);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private void Stage(string name, string text) => File.WriteAllText(Path.Combine(root, "assets", "Stage", name + ".txt"), text);

    /// <summary>
    /// Collects both streams in memory, so a test can tell a result on the output from a complaint
    /// on the error stream.
    /// </summary>
    private (int code, string output, string errors) Run(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = BattleTool.Run(args, output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    [Fact]
    public void A_prepared_save_has_every_quest_up_to_the_one_named_cleared_and_the_next_stage_open()
    {
        var folder = Path.Combine(root, "save");

        var (code, output, _) = Run("--prepare-save", folder, "16-10", RepositoryFiles.Root);

        Assert.Equal(0, code);
        Assert.StartsWith("160 quests cleared", output);
        // The using closes the database when the test method ends, before Dispose deletes the
        // folder; an open file would block that on Windows.
        using var db = new SQLite.SQLiteConnection(Path.Combine(folder, DataService.DatabaseFileName));
        // Sixteen stages of ten quests make the 160. Stage 17 is the highest one shown because the
        // last quest of stage 16 is cleared.
        Assert.Equal(160, db.ExecuteScalar<int>("SELECT COUNT(*) FROM m_quest WHERE clear_status = 7"));
        Assert.Equal(0, db.ExecuteScalar<int>("SELECT COUNT(*) FROM m_quest WHERE clear_status != 0 AND stage_id > 16"));
        Assert.Equal(17, db.ExecuteScalar<int>("SELECT MAX(stage_id) FROM m_stage WHERE is_show = 1"));
        // BETWEEN takes both ends, so the sum covers the best times of stages 9 to 16 inclusive.
        var hard = db.ExecuteScalar<double>("SELECT SUM(best_time) FROM m_quest WHERE stage_id BETWEEN 9 AND 16");
        Assert.Equal("120'30\"00", GameUtils.toTimeFormat3((float)hard));
    }

    [Theory]
    [InlineData("16")]
    [InlineData("30-1")]
    public void A_save_is_prepared_only_up_to_a_quest_that_exists(string quest)
    {
        // "16" names no quest within the stage, and "30-1" has the right form but no such quest.
        // Both must fail with a message.
        var (code, _, errors) = Run("--prepare-save", Path.Combine(root, "save"), quest, RepositoryFiles.Root);

        Assert.NotEqual(0, code);
        Assert.NotEmpty(errors);
    }

    [Fact]
    public void A_clean_folder_passes_the_check()
    {
        var (code, output, _) = Run("--check", root);

        Assert.Equal(0, code);
        Assert.Equal("3 stage files checked, 0 problems\n", output);
    }

    [Fact]
    public void Each_problem_is_printed_as_file_line_problem_and_fails_the_check()
    {
        Stage("stage_1_2", "1000\n" + Goblin + "0.5,w1,Goblin,10,85,1,0,8,15,6,0,0\n");

        var (code, output, errors) = Run("--check", root);

        Assert.Equal(1, code);
        Assert.Equal(
            "assets/Stage/stage_1_2.txt:3: 12 fields where a spawn line has 11: a comma used as the decimal point?\n" +
            "assets/Stage/stage_1_2.txt:3: time 0.5 comes after 1 on line 2: times must never decrease\n", output);
        Assert.Contains("2 problems", errors);
    }

    [Fact]
    public void A_quest_without_its_stage_file_is_reported_at_its_line_of_quests_csv()
    {
        File.Delete(Path.Combine(root, "assets", "Stage", "stage_1_2.txt"));
        File.Delete(Path.Combine(root, "assets", "Stage", "stage_1.txt"));

        var (code, output, _) = Run("--check", root);

        Assert.Equal(1, code);
        Assert.Equal(
            "assets/Stage/stage_1.txt:1: missing: the battle reads Stage/stage_1 when it starts without a quest\n" +
            "assets/data/quests.csv:3: quest 1-2: its stage file Stage/stage_1_2 is missing\n", output);
    }

    [Fact]
    public void A_file_that_is_not_utf8_is_reported_at_its_line()
    {
        File.WriteAllBytes(Path.Combine(root, "assets", "Stage", "stage_1_1.txt"), [.. "1000\n"u8, 0xFF, (byte)'\n']);

        var (_, output, _) = Run("--check", root);

        Assert.Equal("assets/Stage/stage_1_1.txt:2: not UTF-8 text\n", output);
    }

    [Fact]
    public void The_check_reads_numbers_with_a_point_under_a_comma_decimal_culture()
    {
        // Puts a decimal point in the first line, the time and two later fields, so that a parse
        // using the current culture would misread or reject them.
        Stage("stage_1_1", "1000.5\n0.5,w1,Goblin,10.5,85,1,0.8,15,6,0,0\n");

        using var culture = CommaDecimalCulture.Use();
        var (code, output, _) = Run("--check", root);

        Assert.Equal(0, code);
        Assert.Equal("3 stage files checked, 0 problems\n", output);
    }

    [Theory]
    [InlineData]
    [InlineData("--quest")]
    [InlineData("--check", "a", "b")]
    public void A_wrong_command_line_prints_the_usage(params string[] args)
    {
        // The three cases are no arguments at all, a flag without its value, and one folder too
        // many.
        var (code, _, errors) = Run(args);

        Assert.Equal(BattleTool.Usage, code);
        Assert.Contains("Usage", errors);
    }
}
