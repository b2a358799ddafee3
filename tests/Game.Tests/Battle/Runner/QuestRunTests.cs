/*
 * Runs whole battles and checks what their records say. Most tests go through Run, which calls the
 * command line with string writers, and Record, which also demands success and parses the single
 * line of JSON. The pose comparison calls HeadlessBattle directly, because it sets an argument of
 * that method. The tests share no state, and a script file is deleted by the test that wrote it.
 */
using LaneCross.Tools.Battle;
using LaneCross.Tools.Battle.Runner;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Runner;

/// <summary>The headless runner on the shipped quests: whole battles of 1-1, through the tool's command line.</summary>
public sealed class QuestRunTests
{
    private static (int code, string output, string errors) Run(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        // The flag is added here, so a caller's first argument has to be the quest.
        var code = BattleTool.Run(["--quest", .. args], output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    private static BattleRecord Record(params string[] args)
    {
        var (code, output, errors) = Run(args);
        // The error text is the failure message, so a refused run explains itself in the test log.
        Assert.True(code == 0, errors);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Assert.Single fails on a second line of output as well as on none, which holds the tool
        // to one record per battle.
        return BattleRecord.FromJson(Assert.Single(lines))!;
    }

    [Fact]
    public void The_same_seed_plays_the_same_battle_frame_for_frame()
    {
        var first = Record("1-1", "--player", "greedy", "--seed", "3");
        var second = Record("1-1", "--player", "greedy", "--seed", "3");

        // The two clock readings differ from run to run, so they are set to zero; the remaining
        // fields are compared by value.
        Assert.Equal(first with { RealTime = 0, ProcessTime = 0 }, second with { RealTime = 0, ProcessTime = 0 });
    }

    [Theory]
    [InlineData("1-1", "all-max")]
    [InlineData("2-5", "initial")]
    public void A_battle_plays_the_same_without_the_poses_and_colours_its_clips_animate(string quest, string deck)
    {
        var options = QuestOptions.Parse([quest, "--player", "greedy", "--seed", "5", "--deck", deck]);

        // A player is made for each run rather than shared, so nothing it remembers from the first
        // battle can steer the second.
        var posed = HeadlessBattle.Run(options, options.MakePlayer(), poses: true);
        var unposed = HeadlessBattle.Run(options, options.MakePlayer());

        Assert.Equal(posed with { RealTime = 0 }, unposed with { RealTime = 0 });
    }

    [Fact]
    public void The_line_tells_the_whole_process_time_besides_the_battle_time()
    {
        var record = Record("1-1", "--player", "idle");
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        // Taken after the battle has ended, so it is an upper bound for the process time in the
        // record. Both clock values are local time.
        var uptime = (DateTime.Now - self.StartTime).TotalSeconds;

        Assert.True(record.RealTime > 0, "the battle's real time");
        Assert.NotNull(record.ProcessTime);
        // Within this process's own age: a clock from another zone or epoch would land far outside it.
        Assert.InRange(record.ProcessTime.Value, record.RealTime, uptime);
    }

    [Fact]
    public void The_greedy_player_clears_the_first_quest_and_is_scored_for_it()
    {
        var record = Record("1-1", "--player", "greedy");

        Assert.Equal(BattleRecord.Clear, record.Outcome);
        Assert.Equal(0f, record.EnemyBaseLife);
        // ClearStatus is a set of bits, and only this one is tested, so a better score with more
        // bits set passes too.
        Assert.True((record.ClearStatus & (int)ClearStatus.Cleared) != 0);
        // A played card need not summon a unit, so the counts may differ, but there can't be more
        // units than cards.
        Assert.True(record.CardsPlayed >= record.UnitsSummoned && record.UnitsSummoned > 0);
    }

    [Fact]
    public void A_base_left_alone_falls()
    {
        var record = Record("1-1", "--player", "idle");

        Assert.Equal(BattleRecord.Defeat, record.Outcome);
        Assert.Equal(0, record.ClearStatus);
        Assert.Equal(0f, record.CampLife);
        Assert.Equal(0, record.CardsPlayed);
    }

    [Fact]
    public void A_script_plays_its_slots_and_nothing_else()
    {
        var script = Path.Combine(Path.GetTempPath(), $"lanecross-script-{Guid.NewGuid():N}.txt");
        // The comment and the blank line give no action, so three cards are expected: two at time
        // 0 and one at 0.5.
        File.WriteAllText(script, "# three cards as soon as time runs\n0 play 1\n0 play 2\n\n0.5 play 3\n");
        try
        {
            var record = Record("1-1", "--player", "script", script);

            Assert.Equal(3, record.CardsPlayed);
        }
        finally
        {
            File.Delete(script);
        }
    }

    /// <summary>
    /// The rows tell apart a well-formed quest that does not exist (9-99) and text that is no quest
    /// at all (first). A speed of 0 is refused just like NaN.
    /// </summary>
    [Theory]
    [InlineData(new[] { "9-99" }, "There is no quest 9-99")]
    [InlineData(new[] { "first" }, "\"first\" is not a quest")]
    [InlineData(new[] { "1-1", "--deck", "best" }, "Unknown deck \"best\"")]
    [InlineData(new[] { "1-1", "--player", "smart" }, "Unknown player \"smart\"")]
    [InlineData(new[] { "1-1", "--seed", "x" }, "--seed takes a whole number")]
    [InlineData(new[] { "1-1", "--speed", "0" }, "--speed takes a battle speed")]
    [InlineData(new[] { "1-1", "--speed", "NaN" }, "--speed takes a battle speed")]
    [InlineData(new[] { "1-1", "--fast" }, "Unknown flag \"--fast\"")]
    [InlineData(new[] { "1-1", "--seed" }, "--seed needs a value")]
    public void A_bad_command_says_what_is_wrong_and_plays_nothing(string[] args, string message)
    {
        var (code, output, errors) = Run(args);

        Assert.Equal(BattleTool.Usage, code);
        // Empty output shows that no record was written before the refusal.
        Assert.Equal("", output);
        Assert.Contains(message, errors);
    }
}
