/*
 * Parses the campaign table into stages keyed by number. Read hands each row to ReadRow, which
 * checks it column by column and against the roster, then rejects duplicates and gaps, so a
 * returned dictionary holds exactly the stages 1 to LastStage. TimelineComposer later turns the
 * ranges, lead, gap and shares into spawn times and strengths.
 */
namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>Reads campaign.csv: one row for each stage of the campaign.</summary>
public static class StagePlanReader
{
    public static Dictionary<int, StagePlan> Read(string file, EnemyRoster roster)
    {
        var table = CsvTable.Read(file);
        var stages = new Dictionary<int, StagePlan>();
        foreach (var row in table.Rows)
        {
            var plan = ReadRow(table, row, roster);
            if (!stages.TryAdd(plan.Stage, plan)) throw new SourceException(file, row.line, $"stage {plan.Stage} is planned twice");
        }
        for (var stage = 1; stage <= CampaignPlan.LastStage; stage++)
        {
            // A missing row has no line of its own, so the message uses the row count plus one.
            if (!stages.ContainsKey(stage)) throw new SourceException(file, table.Rows.Count + 1, $"stage {stage} has no row");
        }
        return stages;
    }

    /// <summary>Normal holds stages 1–8, Hard 9–16, Ex 17–21.</summary>
    public static string DifficultyOf(int stage) => stage <= 8 ? "Normal" : stage <= 16 ? "Hard" : "Ex";

    private static StagePlan ReadRow(CsvTable table, (int line, string[] fields) row, EnemyRoster roster)
    {
        var line = row.line;
        void Require(bool holds, string problem)
        {
            if (!holds) throw new SourceException(table.File, line, problem);
        }
        double Positive(string column)
        {
            var v = table.Number(row, column);
            Require(v > 0, $"{column} must be above 0");
            return v;
        }
        (double, double) Range(string name) => (Positive(name + "_first"), Positive(name + "_last"));

        var stage = table.Whole(row, "stage");
        Require(stage is >= 1 and <= CampaignPlan.LastStage, $"stage must be 1 to {CampaignPlan.LastStage}");
        var difficulty = table.Text(row, "difficulty");
        Require(difficulty == DifficultyOf(stage), $"stage {stage} belongs to {DifficultyOf(stage)}, not \"{difficulty}\"");
        var families = table.Text(row, "families").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Require(families.Length > 0, "no families are listed");
        foreach (var family in families) Require(EnemyRoster.Families.Contains(family), $"\"{family}\" is not a family of {EnemyRoster.FileName}");

        var boss = KindList.Resolve(table.File, line, table.Text(row, "boss"), roster, stage, families);
        Require(boss.IsBoss, $"{boss.Name} is not a boss");
        // Ties a boss to one stage: its roster entry names the stage, so two stages cannot share a
        // boss.
        Require(boss.FirstStage == stage, $"{boss.Name} is the boss of stage {boss.FirstStage} in {EnemyRoster.FileName}");
        var escort = table.Text(row, "escort").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(name => KindList.Resolve(table.File, line, name, roster, stage, families)).ToList();
        Require(escort.All(k => !k.IsBoss), "a boss cannot escort a boss");

        // Zero is allowed here, unlike in the columns read through Positive: the first wave then
        // starts at time 0.
        var lead = table.Number(row, "lead");
        Require(lead >= 0, "lead must not be negative");
        var span = Positive("span");
        // With lead 5, span 0.8, four waves and a spread time of 100, the waves begin at 5, 30, 55
        // and 80.
        Require(span <= 1, "span is a share of the spread time, at most 1");
        var bossAt = Positive("boss_at");
        Require(bossAt < 1, "boss_at is a share of the spread time, below 1");
        // The five ranges share one type, as do the five numbers after them, so their order here
        // must match the record's parameters. A range may also fall from first to last, since both
        // ends need only be above 0.
        return new StagePlan(stage, difficulty, families, boss, escort, Range("scale"), Range("armour"), Range("waves"),
            Range("size"), Range("base"), Positive("base_boss"), lead, Positive("gap"), span, bossAt, line);
    }
}
