namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>
/// Lays out one quest's timeline: its waves spread evenly from the stage's lead time to span × the quest's spread
/// time (its target time unless the plan gives its own), the members of a wave a gap apart, and in the boss quest the
/// boss and its escort at boss_at × the spread time.
/// </summary>
public static class TimelineComposer
{
    public static StageTimeline Compose(QuestPlan quest, StagePlan stage, int questCount)
    {
        var q = quest.Quest;
        var scale = quest.Scale ?? StagePlan.Along(stage.Scale, q, questCount, countsBoss: true);
        var armour = StagePlan.Along(stage.Armour, q, questCount, countsBoss: true);
        var waves = quest.Waves ?? (int)Math.Round(StagePlan.Along(stage.Waves, q, questCount, countsBoss: false), MidpointRounding.AwayFromZero);
        var size = quest.Size ?? (int)Math.Round(StagePlan.Along(stage.Size, q, questCount, countsBoss: false), MidpointRounding.AwayFromZero);
        var life = quest.Base ?? (quest.IsBoss ? stage.BaseBoss : StagePlan.Along(stage.Base, q, questCount, countsBoss: false));

        var first = stage.Lead;
        var last = Math.Max(first, stage.Span * quest.SpreadTime);
        var interval = waves > 1 ? (last - first) / (waves - 1) : 0;
        var spawns = new List<PlannedSpawn>();
        for (var w = 0; w < waves; w++)
        {
            var units = WaveComposer.Slots(quest.Kinds, w, size).SelectMany(k => k.IsSwarm ? [k, k] : new[] { k }).ToList();
            // A long wave is packed closer so that it is through before the next one starts.
            var gap = waves > 1 ? Math.Min(stage.Gap, interval / units.Count) : stage.Gap;
            for (var i = 0; i < units.Count; i++)
                spawns.Add(Spawn(first + interval * w + gap * i, $"w{w + 1} {units[i].NameJa}", units[i], scale, armour));
        }
        if (quest.IsBoss)
        {
            var at = stage.BossAt * quest.SpreadTime;
            spawns.Add(Spawn(at, $"boss {stage.Boss.NameJa}", stage.Boss, scale, armour));
            for (var i = 0; i < stage.Escort.Count; i++)
                spawns.Add(Spawn(at + stage.Gap * (i + 1), $"escort {stage.Escort[i].NameJa}", stage.Escort[i], scale, armour));
        }
        // The spawner releases in file order, so the file is in time order; the sort is stable for equal times.
        var ordered = spawns.OrderBy(s => s.Time).ToList();
        return new StageTimeline(Math.Round(life, MidpointRounding.AwayFromZero), ordered);
    }

    private static PlannedSpawn Spawn(double time, string note, EnemyKind kind, double scale, double armour) =>
        new(Math.Round(time, 1, MidpointRounding.AwayFromZero), note, kind, kind.Stats.Scaled(scale, armour));
}
