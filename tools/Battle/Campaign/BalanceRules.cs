namespace LaneCross.Tools.Battle.Campaign;

/// <summary>
/// The rules a fair campaign keeps, held against a walk. Each broken rule is written on the quest it concerns (a
/// stage's trend on its boss quest).
/// </summary>
public static class BalanceRules
{
    public const double PlannerWinShare = 0.9;

    /// <summary>From this stage on, three stars on every seed means the quest asks too little.</summary>
    public const int LaterStage = 9;

    /// <summary>Before this stage the starting deck may clear anything; from it on, no boss.</summary>
    public const int StartingDeckBossLimit = 3;

    /// <summary>Slack in the trend between stages: a stage may be this much easier than the one before and still count as not easier.</summary>
    public const double TrendSlack = 0.05;

    public static readonly string[] Descriptions =
    [
        $"planner: wins every quest with the walk's deck on at least {Percent(PlannerWinShare)} of seeds (first attempt)",
        "idle: wins no quest",
        $"greedy with the starting deck: no boss from stage {StartingDeckBossLimit} on, and no Hard or Ex quest within its target time",
        $"three stars: the planner earns them on some seed of every quest, and not on every seed from stage {LaterStage} on",
        "difficulty rises: along each difficulty, a stage's mean camp life left does not rise and its mean clear time does not fall; each boss is harder than its stage (less life left or a slower clear)",
    ];

    /// <summary>A share as a whole percentage, "90%".</summary>
    public static string Percent(double share) => Math.Round(share * 100).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

    public static void Check(List<QuestSummary> quests)
    {
        foreach (var q in quests)
        {
            if (q.PlannerWins < PlannerWinShare) q.Problems.Add($"planner wins {Percent(q.PlannerWins)} of seeds");
            if (q.IdleWins > 0) q.Problems.Add($"idle wins {Percent(q.IdleWins)} of seeds");
            if (q.Stage >= StartingDeckBossLimit && q.IsBoss && q.GreedyWins > 0) q.Problems.Add($"the starting deck clears this boss on {Percent(q.GreedyWins)} of seeds");
            if (q.ThreeStarSeeds == 0) q.Problems.Add("three stars on no seed");
            if (q.Stage >= LaterStage && q.Seeds > 1 && q.ThreeStarSeeds == q.Seeds) q.Problems.Add("three stars on every seed");
        }
        foreach (var difficulty in quests.GroupBy(q => q.Difficulty)) CheckTrend([.. difficulty.GroupBy(q => q.Stage).OrderBy(s => s.Key)]);
    }

    /// <summary>Marks a Hard or Ex quest the starting deck clears within its target time; needs the raw walk.</summary>
    public static void CheckStartingDeck(QuestSummary quest, IEnumerable<QuestWalkRecord> walks)
    {
        if (!quest.IsHardOrEx) return;
        var fast = walks.Count(w => w.Greedy.IsClear && ((ClearStatus)w.Greedy.ClearStatus).HasFlag(ClearStatus.ClearTargetTime));
        if (fast > 0) quest.Problems.Add($"the starting deck clears it within the target time on {fast} seeds");
    }

    private static void CheckTrend(List<IGrouping<int, QuestSummary>> stages)
    {
        (double life, double time)? before = null;
        foreach (var stage in stages)
        {
            var ordinary = stage.Where(q => !q.IsBoss).ToList();
            var boss = stage.FirstOrDefault(q => q.IsBoss);
            if (ordinary.Count == 0) continue;
            var life = ordinary.Average(q => q.CampLife);
            var times = ordinary.Where(q => !double.IsNaN(q.ClearTime)).Select(q => q.ClearTime).ToList();
            var time = times.Count > 0 ? times.Average() : double.NaN;
            var marked = boss ?? ordinary[^1];
            if (before is { } b)
            {
                if (life > b.life + TrendSlack * BattleField.PlayerCampLife) marked.Problems.Add($"stage {stage.Key} leaves more camp life ({life:F0}) than the stage before ({b.life:F0})");
                if (time < b.time * (1 - TrendSlack)) marked.Problems.Add($"stage {stage.Key} clears faster ({time:F0} s) than the stage before ({b.time:F0} s)");
            }
            if (boss is not null && !(boss.CampLife < life) && !(boss.ClearTime > time) && !(boss.PlannerWins < ordinary.Average(q => q.PlannerWins)))
                boss.Problems.Add("the boss is no harder than its stage");
            before = (life, double.IsNaN(time) ? before?.time ?? 0 : time);
        }
    }
}
