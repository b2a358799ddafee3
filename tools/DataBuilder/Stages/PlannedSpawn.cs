namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>One enemy of a generated timeline: when it leaves the base, a note for the reader, and its numbers.</summary>
public sealed record PlannedSpawn(double Time, string Note, EnemyKind Kind, EnemyStats Stats);
