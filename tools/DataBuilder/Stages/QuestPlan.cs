namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>
/// One quest's share of the plan: its row of campaign_quests.csv (the kinds of its waves, the first one the
/// quest's own, and optional overrides) with what quests.csv says of it.
/// </summary>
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
    int Line);
