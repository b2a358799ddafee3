namespace LaneCross.Engine;

/// <summary>
/// A curve bound to one property of the animated object or of a descendant.
/// <paramref name="Path"/> is "" for the animated object itself, else a child path such as "Body/Arm".
/// </summary>
public sealed record PropertyCurve(string Path, AnimatedProperty Property, KeyframeCurve Curve);
