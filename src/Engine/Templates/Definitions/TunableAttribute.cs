namespace LaneCross.Engine;

/// <summary>
/// Lets template definitions set a non-public field or property. Public fields and public settable properties
/// of a component are tunable without it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TunableAttribute : Attribute;
