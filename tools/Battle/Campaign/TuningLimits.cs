namespace LaneCross.Tools.Battle.Campaign;

/// <summary>
/// Rules that tuning the timelines has not made some quests keep, each with the reason found. The report writes the
/// reason beside the broken rule, so that a failure already understood reads apart from a new one; the quest still
/// counts as failing. A limit names its quests (one, "12-8", or a stage range, "9..21") and the start of the
/// problem it explains.
/// </summary>
public static class TuningLimits
{
    public sealed record Limit(string Quest, string Problem, string Why);

    /// <summary>Empty while the last tuning walk keeps every rule.</summary>
    public static readonly Limit[] Known = [];

    /// <summary>The reason one of <paramref name="limits"/> gives for this problem of this quest, or null.</summary>
    public static string? Why(IEnumerable<Limit> limits, string quest, string problem) =>
        limits.FirstOrDefault(l => Covers(l.Quest, quest) && problem.StartsWith(l.Problem, StringComparison.Ordinal))?.Why;

    private static bool Covers(string quests, string quest)
    {
        var range = quests.Split("..");
        if (range.Length == 1) return quests == quest;
        var stage = int.Parse(quest.Split('-')[0], System.Globalization.CultureInfo.InvariantCulture);
        return stage >= int.Parse(range[0], System.Globalization.CultureInfo.InvariantCulture)
            && stage <= int.Parse(range[1], System.Globalization.CultureInfo.InvariantCulture);
    }
}
