namespace LaneCross.Engine;

/// <summary>
/// Left out of template copies: on a component field, the copy keeps what its own constructor made (caches,
/// state rebuilt on use); on a class, every field declared of that class is treated so (running sequences, waits,
/// tweens: each instance makes its own).
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class, Inherited = true)]
public sealed class NotCopiedAttribute : Attribute;
