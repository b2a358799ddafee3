namespace LaneCross.Engine;

/// <summary>A removed scene object or component was used as if it still existed.</summary>
public sealed class ObjectRemovedException(string what, string action)
    : InvalidOperationException($"{what} was removed and can no longer be used ({action}).");
