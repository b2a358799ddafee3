namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>
/// One row of campaign.csv: what a stage brings and how its quests grow. Values named first and last run in a
/// straight line from the first quest to the last ordinary one; the boss quest takes the last values, the
/// boss, its escort and its own base life.
/// </summary>
public sealed record StagePlan(
    int Stage,
    string Difficulty,
    IReadOnlyList<string> Families,
    EnemyKind Boss,
    IReadOnlyList<EnemyKind> Escort,
    (double first, double last) Scale,
    (double first, double last) Armour,
    (double first, double last) Waves,
    (double first, double last) Size,
    (double first, double last) Base,
    double BaseBoss,
    double Lead,
    double Gap,
    double Span,
    double BossAt,
    int Line)
{
    /// <summary>The value for quest <paramref name="quest"/> of <paramref name="count"/> quests, the boss last.</summary>
    public static double Along((double first, double last) range, int quest, int count, bool countsBoss)
    {
        // Scale and armour climb through the boss quest; counts and base life stop at the last ordinary quest.
        var end = countsBoss ? count : count - 1;
        var at = Math.Min(quest, end);
        return end <= 1 ? range.first : range.first + (range.last - range.first) * (at - 1) / (end - 1);
    }
}
