namespace LaneCross.Engine;

/// <summary>Another template by resource path ("template Prefabs/Effect/Hit"), or the component of that type on its root.</summary>
internal sealed class TemplateReference(SourceSpot spot, string path, Type wanted, string subject) : BoundValue(spot)
{
    public override object? Resolve(BuildScope scope)
    {
        if (scope.Template(path, Spot, subject) is not { } root) return null;
        if (wanted == typeof(SceneObject)) return root;
        foreach (var component in root.Components)
        {
            if (wanted.IsInstanceOfType(component)) return component;
        }
        return scope.Fail(Spot, $"{subject}: the root of template \"{path}\" has no {ComponentTypes.DisplayName(wanted)}");
    }
}
