namespace LaneCross.Tools.Battle.Campaign;

/// <summary>A walk over several seeds, summed up quest by quest and held to <see cref="BalanceRules"/>.</summary>
public sealed class BalanceReport
{
    private BalanceReport(List<QuestSummary> quests, List<int> seeds, int campaignQuests)
    {
        Quests = quests;
        Seeds = seeds;
        CampaignQuests = campaignQuests;
    }

    public List<QuestSummary> Quests { get; }

    public List<int> Seeds { get; }

    /// <summary>How many quests the whole campaign has; a walk that stopped early covers fewer.</summary>
    public int CampaignQuests { get; }

    public bool IsWholeCampaign => Quests.Count >= CampaignQuests;

    /// <summary>"185 quests", or "3 of the campaign's 185 quests (through 1-3)" for a walk that stopped early.</summary>
    public string Extent => IsWholeCampaign ? $"{Quests.Count} quests" : $"{Quests.Count} of the campaign's {CampaignQuests} quests (through {Quests[^1].Name})";

    public IEnumerable<QuestSummary> Failing => Quests.Where(q => q.Fails);

    public static BalanceReport Of(List<QuestWalkRecord> walks, int campaignQuests) => Of(walks, campaignQuests, TuningLimits.Known);

    /// <summary>Sums the walk up and explains each broken rule one of <paramref name="limits"/> knows.</summary>
    public static BalanceReport Of(List<QuestWalkRecord> walks, int campaignQuests, IReadOnlyList<TuningLimits.Limit> limits)
    {
        var quests = new List<QuestSummary>();
        foreach (var quest in walks.GroupBy(w => (w.Stage, w.Quest)).OrderBy(g => g.Key.Stage).ThenBy(g => g.Key.Quest))
        {
            var all = quest.OrderBy(w => w.Seed).ToList();
            var first = all[0];
            var clears = all.Where(w => w.FirstPlanner.IsClear).ToList();
            var summary = new QuestSummary
            {
                Name = first.Name, Stage = first.Stage, Difficulty = first.Difficulty, IsBoss = first.IsBoss, TargetTime = first.TargetTime,
                Seeds = all.Count,
                PlannerWins = Share(all, w => w.FirstPlanner.IsClear),
                PlannerClears = Share(all, w => w.Planner.Any(p => p.IsClear)),
                GreedyWins = Share(all, w => w.Greedy.IsClear),
                IdleWins = Share(all, w => w.Idle.IsClear),
                ClearTime = clears.Count > 0 ? clears.Average(w => w.FirstPlanner.BattleTime) : double.NaN,
                CampLife = all.Average(w => w.FirstPlanner.IsClear ? w.FirstPlanner.CampLife : 0f),
                ThreeStarSeeds = all.Count(w => w.Planner.Any(p => p.IsPerfect)),
                DeckStrength = all.Average(w => w.DeckStrength),
            };
            quests.Add(summary);
        }
        BalanceRules.Check(quests);
        foreach (var q in quests) q.Explain(limits);
        return new BalanceReport(quests, [.. walks.Select(w => w.Seed).Distinct().Order()], campaignQuests);
    }

    /// <summary>Short lines for the console: each rule and the quests that break it.</summary>
    public IEnumerable<string> Summary()
    {
        var failing = Failing.ToList();
        yield return failing.Count == 0
            ? $"All {Extent} keep every rule over seeds {string.Join(", ", Seeds)}."
            : $"{failing.Count} of {Extent} break a rule over seeds {string.Join(", ", Seeds)}:";
        foreach (var q in failing) yield return $"  {q.Name}: {string.Join("; ", q.Problems.Select(q.Explained))}";
    }

    private static double Share(List<QuestWalkRecord> walks, Func<QuestWalkRecord, bool> holds) => walks.Count(holds) / (double)walks.Count;
}
