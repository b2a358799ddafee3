/*
 * Checks how the stage files are built from the plan in the CSV sources. The constructor copies
 * the real sources to a temporary folder, a test changes one line there through Edit, and
 * StageFilesBuilder.Build then either throws a SourceException or returns the texts by file name.
 * Because the real data is the starting point, the line numbers and replaced texts used here
 * follow it and must be updated when those rows change.
 */
using LaneCross.Game.Tests.Support;
using LaneCross.Tools.DataBuilder;
using LaneCross.Tools.DataBuilder.Stages;
using Xunit;

namespace LaneCross.Game.Tests.Battle;

public sealed class CampaignPlanTests : IDisposable
{
    private readonly string sources = Path.Combine(Path.GetTempPath(), $"lanecross-plan-{Guid.NewGuid():N}");

    public CampaignPlanTests()
    {
        Directory.CreateDirectory(sources);
        // Takes the files directly in the folder, not those in subfolders.
        foreach (var file in Directory.GetFiles(RepositoryFiles.DataSources)) File.Copy(file, Path.Combine(sources, Path.GetFileName(file)));
    }

    public void Dispose() => Directory.Delete(sources, recursive: true);

    private void Edit(string file, int line, string from, string to)
    {
        var path = Path.Combine(sources, file);
        var lines = File.ReadAllLines(path);
        // Replace does nothing when the text is not found, so without this check an outdated test
        // would build unspoiled data. It does replace all matches on the line, so the text should
        // occur only once.
        Assert.Contains(from, lines[line - 1]);
        lines[line - 1] = lines[line - 1].Replace(from, to);
        File.WriteAllLines(path, lines);
    }

    /// <summary>
    /// Each row spoils a single value, and the expected message must name the line where the
    /// mistake is to be corrected. That is not always in the file that holds the rule it breaks.
    /// </summary>
    public static TheoryData<string, int, string, string, string> Faults => new()
    {
        // file, line, text replaced, replacement, expected message
        { "campaign_quests.csv", 3, "TrainingDummy DrillSoldier", "TrainingDummy DrilSoldier", "campaign_quests.csv:3: \"DrilSoldier\" is not in enemies.csv" },
        { "campaign_quests.csv", 12, "Goblin", "Goblin Bandit", "campaign_quests.csv:12: Bandit is of the family bandits, which stage 2 does not bring" },
        { "campaign_quests.csv", 2, "初陣の号令", "初陣", "campaign_quests.csv:2: note_name \"初陣\" is not the quest's name \"初陣の号令\"" },
        { "campaign_quests.csv", 2, "TrainingDummy", "Borg", "campaign_quests.csv:2: Borg is not an ordinary kind: bosses come from campaign.csv" },
        { "campaign_quests.csv", 11, "DrillMage,,,,,", "DrillMage,,,,,0", "campaign_quests.csv:11: spread must be above 0 when it is given" },
        { "campaign.csv", 3, ",Gruza,", ",Borg,", "campaign.csv:3: Borg is of the family training, which stage 2 does not bring" },
        { "campaign.csv", 2, ",0.75,", ",1.5,", "campaign.csv:2: span is a share of the spread time, at most 1" },
        { "campaign.csv", 2, "Normal", "Hard", "campaign.csv:2: stage 1 belongs to Normal, not \"Hard\"" },
        { "enemies.csv", 2, ",training,dummy,single,1,", ",training,dummy,single,2,", "enemies.csv:2: TrainingDummy first appears in stage 1, not 2" },
        { "enemies.csv", 2, ",4,70,", ",-4,70,", "enemies.csv:2: TrainingDummy: a healer, and only a healer, has a negative attack" },
        { "enemies.csv", 3, "DrillSoldier,", "Drill Soldier,", "enemies.csv:3: \"Drill Soldier\" is not a PascalCase template name" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_in_the_plan_names_its_file_and_line(string file, int line, string from, string to, string expected)
    {
        Edit(file, line, from, to);

        var error = Assert.Throws<SourceException>(() => StageFilesBuilder.Build(sources));

        // The full message is the path of the file followed by line and problem, so joining the
        // folder to the expected text gives all of it.
        Assert.Equal(Path.Combine(sources, expected), error.Message);
    }

    [Fact]
    public void A_kind_no_quest_brings_is_an_error_of_the_roster()
    {
        File.AppendAllText(Path.Combine(sources, "enemies.csv"), "Slime,スライム,beasts,swarm,single,5,5,40,0,1,5,2,0,0,green blob\n");

        var error = Assert.Throws<SourceException>(() => StageFilesBuilder.Build(sources));

        Assert.EndsWith("enemies.csv:66: Slime is in no stage of the plan", error.Message);
    }

    [Fact]
    public void An_override_replaces_the_stage_value_for_one_quest()
    {
        // Fills three override columns that are empty in the plan and leaves the last one empty.
        Edit("campaign_quests.csv", 2, "TrainingDummy,,,,", "TrainingDummy,1,4,5000,");

        var lines = StageFilesBuilder.Build(sources)["stage_1_1.txt"].Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal("5000", lines[0]);
        // Spawn lines start at the third line. Four of them remain, from 3 in steps of 1.5.
        Assert.Equal(["3", "4.5", "6", "7.5"], lines[2..].Select(l => l.Split(',')[0]));
    }

    [Theory]
    [InlineData("", "18", "90")]
    [InlineData("200", "30", "150")]
    public void A_spread_time_lays_out_the_waves_and_the_boss_in_place_of_the_target_time(string spread, string boss, string lastWave)
    {
        // An empty value leaves the row as it was and shows the times laid out over the target
        // time.
        Edit("campaign_quests.csv", 11, "DrillMage,,,,,", $"DrillMage,,,,,{spread}");

        var times = StageFilesBuilder.Build(sources)["stage_1_10.txt"].Split('\n', StringSplitOptions.RemoveEmptyEntries)[2..].Select(l => l.Split(',')).ToList();

        // The times scale with the spread. Stage 1 has a span of 0.75, so 200 puts the last wave
        // at 150, and the 90 of the empty case matches 120. The boss keeps its share: 30 of 200
        // and 18 of 120.
        Assert.Equal(boss, times.Single(l => l[1].StartsWith("boss", StringComparison.Ordinal))[0]);
        // First takes the opening spawn of the fifth wave; later ones of that wave may follow it.
        Assert.Equal(lastWave, times.First(l => l[1].StartsWith("w5", StringComparison.Ordinal))[0]);
    }
}
