/*
 * Tests the balance rules without playing a battle. Walk makes the records of a small campaign
 * that breaks no rule; a test passes it a change that alters chosen records, then hands the list
 * to BalanceReport.Of. The report groups the records by quest and lists the failing ones with
 * their problems, and ReportWriter.Markdown turns it into the page some tests read. Since the
 * unchanged walk is clean, a problem found can only come from the change, so the numbers in Walk
 * must go on satisfying the rules together.
 */
using LaneCross.Tools.Battle.Campaign;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Campaign;

/// <summary>The rules held against made-up walks: each case breaks one rule on one quest.</summary>
public sealed class BalanceRulesTests
{
    /// <summary>
    /// The arguments are outcome, battle time, clear status and camp life left.
    /// </summary>
    private static readonly BotResult Lost = new("defeat", 80f, 0, 0f);

    /// <summary>
    /// The defaults make a three-star clear: status 7 means all stars, while the tests use 1 and 3
    /// for lesser clears.
    /// </summary>
    private static BotResult Won(float time = 60f, int status = 7, float life = 1000f) => new("clear", time, status, life);

    /// <summary>
    /// Two stages of three quests (the last a boss), each on two seeds, that keep every rule unless changed. From
    /// stage 1 the starting deck wins the ordinary quests, as the first stages intend; later it wins nothing.
    /// </summary>
    private static List<QuestWalkRecord> Walk(Func<QuestWalkRecord, QuestWalkRecord>? change = null, int firstStage = 9)
    {
        var walks = new List<QuestWalkRecord>();
        // Two seeds make one changed record exactly half of a quest's results, which is where the
        // 50% in the expected messages comes from.
        foreach (var seed in new[] { 1, 2 })
        {
            for (var stage = firstStage; stage <= firstStage + 1; stage++)
            {
                for (var quest = 1; quest <= 3; quest++)
                {
                    var boss = quest == 3;
                    // Life falls and time rises from stage to stage, and more sharply at the boss,
                    // because the rules compare these. With first stage 9 the lives are 890, 880
                    // and 700 in stage 9, then 790, 780 and 600 in stage 10.
                    var life = 900f - 100f * (stage - firstStage) - (boss ? 200f : 10f * quest);
                    // With first stage 9 this gives 101, 102 and 130 for stage 9, then 121, 122
                    // and 150 for stage 10.
                    var time = 100f + 20f * (stage - firstStage) + (boss ? 30f : quest);
                    // Three stars on one seed of each quest only.
                    var planner = Won(time, seed == 1 ? 7 : 1, seed == 1 ? 1000f : life);
                    // Stages 1 and 2 need these wins to pass, while from stage 9 a win by the
                    // starting deck is itself a fault.
                    var greedy = stage <= 2 && !boss ? Won(150f, status: 1) : Lost;
                    var record = new QuestWalkRecord(seed, stage, quest, stage <= 8 ? 0 : 1, boss, 200f, 100f, [planner], greedy, Lost, []);
                    // The change sees every record and returns it untouched where it does not
                    // apply, so its own test on name, stage or seed decides how far it reaches.
                    walks.Add(change?.Invoke(record) ?? record);
                }
            }
        }
        return walks;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void A_walk_that_keeps_every_rule_reports_no_quest(int firstStage)
    {
        // Twelve records go in, but the two seeds of a quest are merged, so the report counts 6
        // quests.
        var report = BalanceReport.Of(Walk(firstStage: firstStage), 6);

        Assert.Empty(report.Failing);
        Assert.Equal(6, report.Quests.Count);
    }

    /// <summary>
    /// Each row holds the quest that must fail, the start of its message and the change. Only the
    /// first planner result counts for winning: [Lost, Won()] on one seed still gives 50%. Rules
    /// about a whole stage are written on its last quest, so changing 10-1 and 10-2 fails 10-3. The
    /// rows reuse the old time, status or life where they can, because a second broken rule on
    /// another quest would spoil the case.
    /// </summary>
    public static TheoryData<string, string, Func<QuestWalkRecord, QuestWalkRecord>> Breaks => new()
    {
        { "10-2", "planner wins 50% of seeds", w => w.Name == "10-2" && w.Seed == 2 ? w with { Planner = [Lost, Won()] } : w },
        { "10-1", "idle wins 50% of seeds", w => w.Name == "10-1" && w.Seed == 1 ? w with { Idle = Won() } : w },
        { "9-3", "the starting deck clears this boss", w => w.Name == "9-3" ? w with { Greedy = Won(status: 1) } : w },
        { "9-1", "the starting deck clears it on 50% of seeds", w => w.Name == "9-1" && w.Seed == 2 ? w with { Greedy = Won(200f, status: 1) } : w },
        { "10-2", "three stars on no seed", w => w.Name == "10-2" ? w with { Planner = [Won(w.FirstPlanner.BattleTime, 3, w.FirstPlanner.CampLife)] } : w },
        { "10-2", "three stars on every seed", w => w.Name == "10-2" ? w with { Planner = [Won(w.FirstPlanner.BattleTime, 7, w.FirstPlanner.CampLife)] } : w },
        { "10-3", "stage 10 leaves more camp life", w => w.Stage == 10 && !w.IsBoss ? w with { Planner = [Won(120f, w.FirstPlanner.ClearStatus, 1000f)] } : w },
        { "10-3", "stage 10 clears faster", w => w.Stage == 10 && !w.IsBoss ? w with { Planner = [Won(50f, w.FirstPlanner.ClearStatus, w.FirstPlanner.CampLife)] } : w },
        { "9-3", "the boss is no harder than its stage", w => w.Name == "9-3" ? w with { Planner = [Won(90f, w.FirstPlanner.ClearStatus, 1000f)] } : w },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_rule_is_written_on_its_quest(string quest, string problem, Func<QuestWalkRecord, QuestWalkRecord> change)
    {
        var report = BalanceReport.Of(Walk(change), 6);

        // Single also proves that the change made no other quest fail.
        var failing = Assert.Single(report.Failing);
        Assert.Equal(quest, failing.Name);
        Assert.Contains(failing.Problems, p => p.StartsWith(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void The_page_marks_a_failing_quest_in_red_with_its_reason()
    {
        // Breaks 10-1 only, so the page must show one marked row beside plain ones such as 10-2.
        var page = ReportWriter.Markdown(BalanceReport.Of(Walk(w => w.Name == "10-1" && w.Seed == 1 ? w with { Idle = Won() } : w), 6));

        Assert.Contains("**1 quests break a rule**", page);
        Assert.Contains("- 🔴 **10-1**: idle wins 50% of seeds", page);
        Assert.Contains("| 🔴 10-1 |", page);
        Assert.Contains("| 10-2 |", page);
    }

    [Theory]
    [InlineData(6, "6 quests walked on 2 seeds", false)]
    [InlineData(185, "6 of the campaign's 185 quests (through 10-3) walked on 2 seeds", true)]
    public void A_walk_that_stopped_early_says_so(int campaignQuests, string extent, bool partial)
    {
        // The second argument is the size of the whole campaign. The walk covers 6 quests, so 6
        // means complete and 185 means it stopped early, at 10-3.
        var report = BalanceReport.Of(Walk(), campaignQuests);
        var page = ReportWriter.Markdown(report);

        Assert.Contains(extent, page);
        Assert.Equal(partial, page.Contains("Part of the campaign only", StringComparison.Ordinal));
        Assert.StartsWith(partial ? "All 6 of the campaign's 185 quests" : "All 6 quests", report.Summary().First());
    }

    [Theory]
    [InlineData("1-1")]
    [InlineData("2-2")]
    public void A_first_stage_the_starting_deck_loses_on_a_seed_fails(string quest)
    {
        // Losing on seed 2 alone leaves one win in two. In the first stages the rule runs the
        // other way round from the later ones: the starting deck is required to win.
        var report = BalanceReport.Of(Walk(w => w.Name == quest && w.Seed == 2 ? w with { Greedy = Lost } : w, firstStage: 1), 6);

        var failing = Assert.Single(report.Failing);
        Assert.Equal(quest, failing.Name);
        // Matches the whole message, unlike the prefix test used for the table of broken rules.
        Assert.Contains("the starting deck wins only 50% of seeds", failing.Problems);
    }

    [Fact]
    public void A_known_limit_writes_its_reason_beside_the_rule_it_explains_and_the_quest_still_fails()
    {
        // Breaks two rules on the same quest, so that a reason given for one can be seen not to
        // spread to the other.
        var walk = Walk(w => w.Name == "10-2" && w.Seed == 2 ? w with { Planner = [Lost, Won()], Idle = Won() } : w);
        // Only the first limit fits. The second names the right rule but another quest, and the
        // range 9..9 stops short of stage 10.
        TuningLimits.Limit[] limits = [new("10-2", "planner wins", "one seed's deck falls behind"), new("10-1", "planner wins", "not this quest"), new("9..9", "idle wins", "not this stage")];

        var report = BalanceReport.Of(walk, 6, limits);

        var failing = Assert.Single(report.Failing);
        var text = ReportWriter.Markdown(report);
        Assert.Contains("planner wins 50% of seeds (known limit: one seed's deck falls behind)", text);
        Assert.Contains("idle wins 50% of seeds", text);
        Assert.DoesNotContain("idle wins 50% of seeds (known limit", text);
        Assert.DoesNotContain("not this quest", text);
        Assert.DoesNotContain("not this stage", text);
        Assert.Equal("10-2", failing.Name);
    }

    [Theory]
    [InlineData("9..21", "9-1", true)]
    [InlineData("9..21", "21-5", true)]
    [InlineData("9..21", "8-10", false)]
    [InlineData("12-8", "12-8", true)]
    [InlineData("12-8", "12-80", false)]
    public void A_limit_covers_its_quest_or_its_stage_range(string quests, string quest, bool covered)
    {
        TuningLimits.Limit[] limits = [new(quests, "three stars", "why")];

        // A limit applies when its quests cover the quest and the problem fits its rule text, here
        // by its opening words. Both ends of 9..21 are included, and a single quest must match in
        // full, so 12-8 does not cover 12-80.
        Assert.Equal(covered, TuningLimits.Why(limits, quest, "three stars on every seed") is not null);
    }
}
