/*
 * Draws the balance report's PNG charts from the quest summaries. Write chooses the values for
 * each chart and Save renders them, using a quest's index in the report as its x position. The
 * summaries must therefore keep a stage's quests together, and each line needs exactly one value
 * per quest. ReportWriter links the pictures by the names in Files.
 */
using ScottPlot;

namespace LaneCross.Tools.Battle.Campaign;

/// <summary>The report's pictures: one value per quest along the campaign, stages marked on the axis, failing quests in red.</summary>
public static class ReportPlots
{
    private const int Width = 1600;
    private const int Height = 520;

    /// <summary>
    /// Write picks these by index, so moving an entry without changing Write puts values under the
    /// wrong title and file name.
    /// </summary>
    public static readonly (string file, string title)[] Files =
    [
        ("winrate.png", "Win rate per quest"),
        ("cleartime.png", "Planner's clear time against the target time"),
        ("camplife.png", "Planner's camp life left"),
        ("stars.png", "Seeds with three stars"),
        ("deck.png", "Strength of the walk's deck"),
    ];

    public static void Write(string folder, BalanceReport report)
    {
        var q = report.Quests;
        Save(folder, Files[0], "share of seeds", q,
            ("planner", q.Select(s => s.PlannerWins)), ("greedy, starting deck", q.Select(s => s.GreedyWins)), ("idle", q.Select(s => s.IdleWins)));
        Save(folder, Files[1], "seconds", q,
            ("planner", q.Select(s => s.ClearTime)), ("target time", q.Select(s => (double)s.TargetTime)));
        Save(folder, Files[2], "camp life", q, ("planner", q.Select(s => s.CampLife)));
        // The cast keeps the fraction: 3 of 8 seeds plots as 0.375, where integer division would
        // give 0.
        Save(folder, Files[3], "share of seeds", q, ("three stars", q.Select(s => s.ThreeStarSeeds / (double)s.Seeds)));
        Save(folder, Files[4], "√(life × damage) of the deck", q, ("deck", q.Select(s => s.DeckStrength)));
    }

    private static void Save(string folder, (string file, string title) picture, string unit, List<QuestSummary> quests,
        params (string name, IEnumerable<double> values)[] lines)
    {
        var plot = new Plot();
        plot.Title(picture.title);
        plot.YLabel(unit);
        plot.XLabel("quest (stage numbers at their first quest)");
        double[] xs = [.. Enumerable.Range(0, quests.Count).Select(i => (double)i)];
        foreach (var (name, values) in lines)
        {
            var line = plot.Add.Scatter(xs, [.. values]);
            line.LegendText = name;
            line.MarkerSize = 3;
        }
        var failing = quests.Select((s, i) => (s, i)).Where(p => p.s.Fails).ToList();
        if (failing.Count > 0)
        {
            // Red marks sit on the first line passed in, so callers put the planner's values
            // first.
            var first = lines[0].values.ToList();
            double[] at = [.. failing.Select(p => (double)p.i)];
            // A clear time is NaN when no first attempt won; marking it at 0 keeps the failing
            // quest visible.
            double[] value = [.. failing.Select(p => double.IsNaN(first[p.i]) ? 0 : first[p.i])];
            var marks = plot.Add.Markers(at, value, MarkerShape.FilledCircle, 7, Colors.Red);
            marks.LegendText = "breaks a rule";
        }
        var ticks = new ScottPlot.TickGenerators.NumericManual();
        // A tick goes where the stage changes: stages 1, 1, 2 give ticks at 0 and 2.
        for (var i = 0; i < quests.Count; i++)
            if (i == 0 || quests[i].Stage != quests[i - 1].Stage) ticks.AddMajor(i, quests[i].Stage.ToString(System.Globalization.CultureInfo.InvariantCulture));
        plot.Axes.Bottom.TickGenerator = ticks;
        plot.ShowLegend(Alignment.UpperLeft);
        plot.SavePng(Path.Combine(folder, picture.file), Width, Height);
    }
}
