namespace LaneCross.Engine;

/// <summary>Where a pair of overlapping colliders stands in this physics step.</summary>
internal enum ContactPhase
{
    Enter = 0,
    Stay = 1,
    Exit = 2,
}
