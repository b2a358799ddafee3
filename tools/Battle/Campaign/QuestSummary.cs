namespace LaneCross.Tools.Battle.Campaign;

/// <summary>One quest over every seed of the walk: how each bot fared, and the rules it breaks.</summary>
public sealed class QuestSummary
{
    public required string Name { get; init; }

    public required int Stage { get; init; }

    public required int Difficulty { get; init; }

    public required bool IsBoss { get; init; }

    public required float TargetTime { get; init; }

    public required int Seeds { get; init; }

    /// <summary>Share of seeds whose first attempt the planner won.</summary>
    public required double PlannerWins { get; init; }

    /// <summary>Share of seeds the planner cleared within its attempts.</summary>
    public required double PlannerClears { get; init; }

    public required double GreedyWins { get; init; }

    public required double IdleWins { get; init; }

    /// <summary>The planner's mean clear time over its first-attempt clears; NaN without one.</summary>
    public required double ClearTime { get; init; }

    /// <summary>The planner's mean camp life left after its first attempt (0 after a defeat).</summary>
    public required double CampLife { get; init; }

    /// <summary>Seeds on which the planner earned three stars in some attempt.</summary>
    public required int ThreeStarSeeds { get; init; }

    public required double DeckStrength { get; init; }

    public List<string> Problems { get; } = new();

    /// <summary>The reason a known tuning limit gives for a problem, keyed by the problem.</summary>
    public Dictionary<string, string> Reasons { get; } = new();

    /// <summary>A problem with its known reason after it, if it has one.</summary>
    public string Explained(string problem) => Reasons.TryGetValue(problem, out var why) ? $"{problem} (known limit: {why})" : problem;

    public void Explain(IEnumerable<TuningLimits.Limit> limits)
    {
        foreach (var problem in Problems)
        {
            if (TuningLimits.Why(limits, Name, problem) is { } why) Reasons[problem] = why;
        }
    }

    public bool Fails => Problems.Count > 0;

    public bool IsHardOrEx => Difficulty > 0;
}
