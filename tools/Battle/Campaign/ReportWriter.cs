using System.Globalization;
using System.Text;
using System.Text.Json;
using static LaneCross.Tools.Battle.Campaign.BalanceRules;

namespace LaneCross.Tools.Battle.Campaign;

/// <summary>
/// Writes the balance report: "report.md" (the rules, what breaks them, a table of every quest with 🔴 on the
/// quests that fail), its plots, and "walk.jsonl", every quest of every seed as walked. Nothing in it depends on
/// the machine or the clock: the same seeds write the same files.
/// </summary>
public static class ReportWriter
{
    public const string ReportFile = "report.md";
    public const string WalkFile = "walk.jsonl";

    public static void Write(string folder, BalanceReport report, List<QuestWalkRecord> walks)
    {
        Directory.CreateDirectory(folder);
        // The page goes last: a write that fails half way must not leave an earlier page beside the new plots.
        File.Delete(Path.Combine(folder, ReportFile));
        ReportPlots.Write(folder, report);
        var options = new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };
        File.WriteAllLines(Path.Combine(folder, WalkFile),
            walks.OrderBy(w => w.Seed).ThenBy(w => w.Stage).ThenBy(w => w.Quest).Select(w => JsonSerializer.Serialize(w, options)));
        File.WriteAllText(Path.Combine(folder, ReportFile), Markdown(report));
    }

    public static string Markdown(BalanceReport report)
    {
        var text = new StringBuilder();
        var failing = report.Failing.ToList();
        text.AppendLine("# Balance report").AppendLine();
        text.AppendLine(Invariant($"{report.Extent} walked on {report.Seeds.Count} seeds ({string.Join(", ", report.Seeds)}): the planner with the walk's deck (rebuilt before each quest, up to {CampaignWalk.Attempts} attempts), greedy and idle with the starting deck."));
        if (!report.IsWholeCampaign) text.AppendLine("**Part of the campaign only: the quests after the last one were not walked.**");
        text.AppendLine(failing.Count == 0 ? "**Every quest walked keeps every rule.**" : Invariant($"**{failing.Count} quests break a rule** (🔴 below)."));
        text.AppendLine().AppendLine("## Rules").AppendLine();
        foreach (var rule in BalanceRules.Descriptions) text.AppendLine("- " + rule);
        if (failing.Count > 0)
        {
            text.AppendLine().AppendLine("## What fails").AppendLine();
            foreach (var q in failing) text.AppendLine(Invariant($"- 🔴 **{q.Name}**: {string.Join("; ", q.Problems.Select(q.Explained))}"));
        }
        text.AppendLine().AppendLine("## Plots").AppendLine();
        foreach (var (file, title) in ReportPlots.Files) text.AppendLine($"![{title}]({file})").AppendLine();
        text.AppendLine("## Every quest").AppendLine();
        text.AppendLine(Invariant($"| Quest | Boss | Target s | Planner wins | Cleared in {CampaignWalk.Attempts} | Clear s | Camp life | ★★★ seeds | Greedy (start) | Idle | Deck |"));
        text.AppendLine("|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var q in report.Quests)
        {
            var clear = double.IsNaN(q.ClearTime) ? "–" : q.ClearTime.ToString("F1", CultureInfo.InvariantCulture);
            text.AppendLine(Invariant(
                $"| {(q.Fails ? "🔴 " : "")}{q.Name} | {(q.IsBoss ? "boss" : "")} | {q.TargetTime:F0} | {Percent(q.PlannerWins)} | {Percent(q.PlannerClears)} | {clear} | {q.CampLife:F0} | {q.ThreeStarSeeds}/{q.Seeds} | {Percent(q.GreedyWins)} | {Percent(q.IdleWins)} | {q.DeckStrength:F0} |"));
        }
        return text.ToString();
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
