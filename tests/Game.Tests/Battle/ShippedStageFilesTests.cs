/*
 * Holds the shipped stage files and the campaign plan to each other. StageFilesBuilder.Build
 * generates the files in memory as a map from name to text, which is compared with the folder,
 * with fixed counts and names, and with a build under another culture. StageFolderCheck then reads
 * the shipped files themselves. The last two tests go below the text: they compose each quest's
 * timeline from the plan and look at its spawns.
 */
using System.Text;
using LaneCross.Game.Tests.Support;
using LaneCross.Tools.Battle;
using LaneCross.Tools.DataBuilder.Stages;
using Xunit;

namespace LaneCross.Game.Tests.Battle;

public sealed class ShippedStageFilesTests
{
    private static string StageFolder => Path.Combine(RepositoryFiles.Assets, "Stage");

    [Fact]
    public void The_committed_stage_files_are_what_the_campaign_plan_generates()
    {
        var generated = StageFilesBuilder.Build(RepositoryFiles.DataSources);
        var committed = Directory.GetFiles(StageFolder, "*.txt").ToDictionary(f => Path.GetFileName(f), f => File.ReadAllText(f, Encoding.UTF8));

        // Run tools/DataBuilder after editing the plan in assets/data and commit the rewritten files with it.
        Assert.Equal(generated.Keys.Order(StringComparer.Ordinal), committed.Keys.Order(StringComparer.Ordinal));
        // The key comparison above has passed, so the lookup by name can't miss. The texts must
        // match exactly, line endings included.
        var differing = generated.Where(g => committed[g.Key] != g.Value).Select(g => g.Key).ToList();
        Assert.True(differing.Count == 0, $"assets/Stage differs from the plan in {string.Join(", ", differing)}");
    }

    [Fact]
    public void There_is_a_file_for_every_quest_and_the_default_one()
    {
        var generated = StageFilesBuilder.Build(RepositoryFiles.DataSources);

        // One file for each of 185 quests, plus stage_1.txt, which repeats quest 1-1.
        Assert.Equal(186, generated.Count);
        Assert.Contains("stage_1.txt", generated.Keys);
        Assert.Contains("stage_21_5.txt", generated.Keys);
        Assert.Equal(generated["stage_1_1.txt"], generated["stage_1.txt"]);
    }

    [Fact]
    public void The_check_finds_no_problem_in_the_shipped_files()
    {
        var result = StageFolderCheck.Run(RepositoryFiles.Root);

        // Without the count, a check that found no files would pass with no problems.
        Assert.Equal(186, result.FilesChecked);
        Assert.Empty(result.Problems);
    }

    [Fact]
    public void The_plan_writes_the_same_files_under_a_comma_decimal_culture()
    {
        var invariant = StageFilesBuilder.Build(RepositoryFiles.DataSources);
        // Declared outside the using so that the normal culture is back before the comparison.
        SortedDictionary<string, string> comma;
        using (CommaDecimalCulture.Use()) comma = StageFilesBuilder.Build(RepositoryFiles.DataSources);

        Assert.Equal(invariant, comma);
    }

    [Fact]
    public void Each_boss_comes_only_in_its_own_stages_boss_quest()
    {
        var plan = CampaignPlan.Read(RepositoryFiles.DataSources);
        foreach (var quest in plan.Quests)
        {
            var stage = plan.StageOf(quest);
            // The third argument is the number of quests in the same stage, counted from the plan.
            var names = TimelineComposer.Compose(quest, stage, plan.Quests.Count(q => q.Stage == quest.Stage)).Spawns.Select(s => s.Kind).ToList();
            var bosses = names.Where(k => k.IsBoss).Select(k => k.Name).ToList();
            // Whole lists are compared: a boss quest must spawn its boss exactly once, and another
            // quest no boss at all.
            Assert.Equal(quest.IsBoss ? [stage.Boss.Name] : [], bosses);
        }
    }

    [Fact]
    public void A_quests_waves_reach_into_the_last_quarter_of_its_spread_time()
    {
        // The spread time is the target time unless the plan gives one; a target cut for three stars may then end
        // before the last waves, which a quick clear never meets.
        var plan = CampaignPlan.Read(RepositoryFiles.DataSources);
        foreach (var quest in plan.Quests)
        {
            var timeline = TimelineComposer.Compose(quest, plan.StageOf(quest), plan.Quests.Count(q => q.Stage == quest.Stage));
            // The last entry stands for the latest spawn, which relies on Compose giving them in
            // time order. A quest without spawns would throw here.
            var last = timeline.Spawns[^1].Time;
            // With a spread time of 100, the last spawn must fall from 70 to 85.
            Assert.InRange(last / quest.SpreadTime, 0.7, 0.85);
        }
    }
}
