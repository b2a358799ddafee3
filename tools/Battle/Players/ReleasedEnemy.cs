namespace LaneCross.Tools.Battle.Players;

/// <summary>An enemy the timeline has already sent out: when (battle clock) and which kind.</summary>
public sealed record ReleasedEnemy(float Time, string Name);
