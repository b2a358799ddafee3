namespace LaneCross.Engine;

/// <summary>One report owed to both colliders of a pair.</summary>
internal readonly record struct ContactReport(ContactPhase Phase, ProxyPair Pair);
