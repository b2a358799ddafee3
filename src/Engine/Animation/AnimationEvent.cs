namespace LaneCross.Engine;

/// <summary>At <paramref name="Time"/> of a clip, the method named <paramref name="MethodName"/> is called on
/// every component of the animated object that has it.</summary>
public sealed record AnimationEvent(float Time, string MethodName, object? Argument = null);
