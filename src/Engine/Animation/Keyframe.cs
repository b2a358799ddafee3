namespace LaneCross.Engine;

/// <summary>One value of a property curve at a time (seconds from the clip's start).</summary>
public readonly record struct Keyframe(float Time, float Value);
