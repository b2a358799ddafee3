namespace LaneCross.Engine;

/// <summary>
/// Instances of the type (and of types derived from it) are shared by a template and every copy of it: pictures,
/// clips, animator controllers, master-data rows. Mark only types that nothing changes per unit in play.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class SharedAssetAttribute : Attribute;
