namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>
/// One quest's share of the plan: its row of campaign_quests.csv (the kinds of its waves, the first one the
/// quest's own, and optional overrides) with what quests.csv says of it.
/// </summary>
/// <param name="Spread">Seconds the waves are spread over, apart from the target time, so that a target can be cut
/// without packing the waves; the target time when not given.</param>
public sealed record QuestPlan(
    int Stage,
    int Quest,
    string Name,
    string Script,
    bool IsBoss,
    double TargetTime,
    IReadOnlyList<EnemyKind> Kinds,
    int? Waves,
    int? Size,
    double? Base,
    double? Scale,
    double? Spread,
    int Line)
{
    /// <summary>The time the waves and the boss are laid out over.</summary>
    public double SpreadTime => Spread ?? TargetTime;
}
