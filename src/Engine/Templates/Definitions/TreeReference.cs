namespace LaneCross.Engine;

/// <summary>
/// An object of the template itself ("/AttackRange"), its transform or one of its components; a copy of the
/// template gets the copy's own part.
/// </summary>
internal sealed class TreeReference(SourceSpot spot, ObjectPlan target, ComponentPlan? component, bool asTransform) : BoundValue(spot)
{
    public override object? Resolve(BuildScope scope)
    {
        if (component is not null) return scope.TryGetComponent(component, out var built) ? built : null;
        var made = scope.ObjectOf(target);
        return asTransform ? made.Transform : made;
    }
}
