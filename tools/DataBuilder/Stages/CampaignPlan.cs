/*
 * Read is the only way to get a plan: it loads the roster, resolves the stage rows against it,
 * joins the two quest tables, and finally lets RosterUse compare the roster with the finished
 * plan. The first fault throws a SourceException, so callers never hold a partly checked plan.
 * StageFilesBuilder then walks Quests and pairs each with its stage through StageOf.
 */
namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>
/// The campaign plan as read from assets/data: the roster, one plan per stage (campaign.csv) and one per quest
/// (campaign_quests.csv, joined with quests.csv), checked against each other so that a typo names its file and line.
/// </summary>
public sealed class CampaignPlan
{
    public const int LastStage = 21;
    public const string StagesFile = "campaign.csv";
    public const string QuestsFile = "campaign_quests.csv";
    public const string QuestTableFile = "quests.csv";

    private CampaignPlan(EnemyRoster roster, Dictionary<int, StagePlan> stages, List<QuestPlan> quests)
    {
        Roster = roster;
        Stages = stages;
        Quests = quests;
    }

    public EnemyRoster Roster { get; }

    public IReadOnlyDictionary<int, StagePlan> Stages { get; }

    /// <summary>In the order of quests.csv.</summary>
    public IReadOnlyList<QuestPlan> Quests { get; }

    public static CampaignPlan Read(string dataDir)
    {
        var roster = EnemyRoster.Read(dataDir);
        var stages = StagePlanReader.Read(Path.Combine(dataDir, StagesFile), roster);
        var quests = ReadQuests(dataDir, roster, stages);
        var plan = new CampaignPlan(roster, stages, quests);
        // Runs last because it needs the kinds of all quests, bosses and escorts to find where
        // each roster kind first appears.
        RosterUse.Check(plan);
        return plan;
    }

    /// <summary>
    /// The lookup cannot miss for a quest of this plan, since ReadQuests rejects a quest whose
    /// stage has no row.
    /// </summary>
    public StagePlan StageOf(QuestPlan quest) => Stages[quest.Stage];

    private static List<QuestPlan> ReadQuests(string dataDir, EnemyRoster roster, Dictionary<int, StagePlan> stages)
    {
        var table = CsvTable.Read(Path.Combine(dataDir, QuestTableFile));
        var planned = CsvTable.Read(Path.Combine(dataDir, QuestsFile));
        // Planned rows wait here by stage and quest number. Each match takes its row out, so
        // whatever is left after the loop has no counterpart in quests.csv.
        var rows = new Dictionary<(int, int), (int line, string[] fields)>();
        foreach (var row in planned.Rows)
        {
            var key = (planned.Whole(row, "stage"), planned.Whole(row, "quest"));
            if (!rows.TryAdd(key, row)) throw new SourceException(planned.File, row.line, $"quest {key.Item1}-{key.Item2} is planned twice");
        }

        var quests = new List<QuestPlan>();
        foreach (var quest in table.Rows)
        {
            var stage = table.Whole(quest, "stage_id");
            var number = table.Whole(quest, "quest_id");
            var name = quest.fields[table.Column("name")];
            if (!stages.TryGetValue(stage, out var stagePlan)) throw new SourceException(table.File, quest.line, $"stage {stage} has no row in {StagesFile}");
            // Taking the row out also catches a pair listed twice in quests.csv: the second one
            // finds nothing left and fails here.
            if (!rows.Remove((stage, number), out var row)) throw new SourceException(table.File, quest.line, $"quest {stage}-{number} has no row in {QuestsFile}");
            quests.Add(ReadQuest(planned, row, stagePlan, roster, table, quest, name));
        }
        if (rows.Count > 0)
        {
            // Dictionary order is not guaranteed to be file order, so sorting by line makes the
            // message name the earliest stray row.
            var (line, fields) = rows.Values.OrderBy(r => r.line).First();
            throw new SourceException(planned.File, line, $"quest {fields[0]}-{fields[1]} is not in {QuestTableFile}");
        }
        CheckBossesAreLast(table.File, quests);
        return quests;
    }

    private static QuestPlan ReadQuest(CsvTable planned, (int line, string[] fields) row, StagePlan stage, EnemyRoster roster,
        CsvTable table, (int line, string[] fields) quest, string name)
    {
        string Field(string column) => row.fields[planned.Column(column)];
        // The repeated name guards the join: renumbering quests in one table alone would otherwise
        // attach kinds and overrides to the wrong quest.
        if (Field("note_name") != name)
            throw new SourceException(planned.File, row.line, $"note_name \"{Field("note_name")}\" is not the quest's name \"{name}\"");
        var kinds = KindList.Read(planned.File, row.line, Field("kinds"), roster, stage);
        var targetTime = table.Number(quest, "target_time");
        if (targetTime <= 0) throw new SourceException(table.File, quest.line, "target_time must be above 0");
        return new QuestPlan(stage.Stage, planned.Whole(row, "quest"), name, quest.fields[table.Column("script")],
            table.Whole(quest, "is_boss") == 1, targetTime, kinds,
            Optional(planned, row, "waves", whole: true) is { } w ? (int)w : null,
            Optional(planned, row, "size", whole: true) is { } s ? (int)s : null,
            Optional(planned, row, "base", whole: false),
            Optional(planned, row, "scale", whole: false),
            Optional(planned, row, "spread", whole: false),
            row.line);
    }

    /// <summary>
    /// The comparison fails both ways. In a stage with quests 1 to 5, a boss flag on quest 3
    /// throws, and so does a quest 5 without one.
    /// </summary>
    private static void CheckBossesAreLast(string file, List<QuestPlan> quests)
    {
        foreach (var stage in quests.GroupBy(q => q.Stage))
        {
            var last = stage.Max(q => q.Quest);
            foreach (var q in stage.Where(q => q.IsBoss != (q.Quest == last)))
                throw new SourceException(file, q.Line, $"quest {q.Stage}-{q.Quest}: the boss quest must be the stage's last");
        }
    }

    /// <summary>
    /// An empty cell gives null, and the timeline then uses the stage's value, or the target time
    /// for spread. Zero does not mean "not given": it is rejected like a negative number.
    /// </summary>
    private static double? Optional(CsvTable table, (int line, string[] fields) row, string column, bool whole)
    {
        if (row.fields[table.Column(column)].Length == 0) return null;
        var v = whole ? table.Whole(row, column) : table.Number(row, column);
        return v > 0 ? v : throw new SourceException(table.File, row.line, $"{column} must be above 0 when it is given");
    }
}
