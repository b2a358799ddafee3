namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>One row of the enemy roster: a template name, what the kind is, and its statistics at scale 1.</summary>
public sealed record EnemyKind(
    string Name,
    string NameJa,
    string Family,
    string Role,
    string AttackKind,
    int FirstStage,
    EnemyStats Stats,
    int Line)
{
    public bool IsBoss => Role == "boss";

    public bool IsHealer => AttackKind == "heal";

    /// <summary>Shooters and casters walk behind the front line of a wave.</summary>
    public bool IsBackRow => Role is "shooter" or "caster";

    /// <summary>A swarm kind fills its wave slot with two.</summary>
    public bool IsSwarm => Role == "swarm";
}
