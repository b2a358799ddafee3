namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>
/// Holds the roster and the plan to each other: art is drawn from the roster, so every kind must be used, and
/// its first_stage must say where the plan first brings it.
/// </summary>
public static class RosterUse
{
    public static void Check(CampaignPlan plan)
    {
        var first = new Dictionary<string, int>(StringComparer.Ordinal);
        void Use(EnemyKind kind, int stage)
        {
            if (!first.TryGetValue(kind.Name, out var at) || stage < at) first[kind.Name] = stage;
        }
        foreach (var quest in plan.Quests)
        {
            foreach (var kind in quest.Kinds) Use(kind, quest.Stage);
            if (!quest.IsBoss) continue;
            var stage = plan.StageOf(quest);
            Use(stage.Boss, quest.Stage);
            foreach (var kind in stage.Escort) Use(kind, quest.Stage);
        }
        foreach (var kind in plan.Roster.Kinds)
        {
            if (!first.TryGetValue(kind.Name, out var stage))
                throw new SourceException(plan.Roster.File, kind.Line, $"{kind.Name} is in no stage of the plan");
            if (stage != kind.FirstStage)
                throw new SourceException(plan.Roster.File, kind.Line, $"{kind.Name} first appears in stage {stage}, not {kind.FirstStage}");
        }
    }
}
