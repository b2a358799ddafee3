namespace LaneCross.Engine;

/// <summary>
/// A definition's value, checked when the definition is loaded and turned into the object to store when the
/// template is built: a constant, a picture, a reference into the tree or to another template, an animation set, a list.
/// </summary>
internal abstract class BoundValue(SourceSpot spot)
{
    public SourceSpot Spot { get; } = spot;

    public abstract object? Resolve(BuildScope scope);
}
