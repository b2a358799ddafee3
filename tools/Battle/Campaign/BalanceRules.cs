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

    /// <summary>
    /// The curve's intent for the starting deck played greedily: it wins the ordinary quests of the first stages
    /// (a new player learns with what they are given), no boss from <see cref="StartingDeckBossLimit"/> on, and no
    /// Hard or Ex quest at all (those need cards earned later). Normal's ordinary quests between may go either way.
    /// </summary>
    public const int StartingDeckStages = 2;

    /// <summary>Share of seeds on which the starting deck wins each ordinary quest of the first stages.</summary>
    public const double StartingDeckWinShare = 0.9;

    /// <summary>From this stage on the starting deck clears no boss.</summary>
    public const int StartingDeckBossLimit = 3;

    /// <summary>Slack in the trend between stages: a stage may be this much easier than the one before and still count as not easier.</summary>
    public const double TrendSlack = 0.05;

    public static readonly string[] Descriptions =
    [
        $"planner: wins every quest with the walk's deck on at least {Percent(PlannerWinShare)} of seeds (first attempt)",
        "idle: wins no quest",
        $"greedy with the starting deck (the curve's intent): wins every ordinary quest of stages 1–{StartingDeckStages} on at least {Percent(StartingDeckWinShare)} of seeds, no boss from stage {StartingDeckBossLimit} on and no Hard or Ex quest on any seed (they need cards earned later); Normal's other ordinary quests may go either way",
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
            if (q.Stage <= StartingDeckStages && !q.IsBoss && q.GreedyWins < StartingDeckWinShare) q.Problems.Add($"the starting deck wins only {Percent(q.GreedyWins)} of seeds");
            if (q.Stage >= StartingDeckBossLimit && q.IsBoss && q.GreedyWins > 0) q.Problems.Add($"the starting deck clears this boss on {Percent(q.GreedyWins)} of seeds");
            else if (q.IsHardOrEx && q.GreedyWins > 0) q.Problems.Add($"the starting deck clears it on {Percent(q.GreedyWins)} of seeds");
            if (q.ThreeStarSeeds == 0) q.Problems.Add("three stars on no seed");
            if (q.Stage >= LaterStage && q.Seeds > 1 && q.ThreeStarSeeds == q.Seeds) q.Problems.Add("three stars on every seed");
        }
        foreach (var difficulty in quests.GroupBy(q => q.Difficulty)) CheckTrend([.. difficulty.GroupBy(q => q.Stage).OrderBy(s => s.Key)]);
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
