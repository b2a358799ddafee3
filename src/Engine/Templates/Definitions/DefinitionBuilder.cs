using System.Reflection;

namespace LaneCross.Engine;

/// <summary>
/// Makes a template's tree from its plan: every object and component first, so that references into the tree
/// can be filled in, then the tunables in the order written, then the objects that start inactive are switched off.
/// </summary>
internal static class DefinitionBuilder
{
    public static SceneObject Build(ObjectPlan root, BuildScope scope)
    {
        var made = Make(root, null, scope);
        Fill(root, scope);
        Deactivate(root, scope);
        return made;
    }

    private static SceneObject Make(ObjectPlan plan, Transform? parent, BuildScope scope)
    {
        var made = new SceneObject(plan.Name, parent);
        if (plan.Tag is { } tag) made.Tag = tag;
        if (plan.Layer is { } layer) made.Layer = layer;
        if (plan.Position is { } position) made.Transform.LocalPosition = position;
        if (plan.Rotation is { } rotation) made.Transform.LocalRotation = rotation;
        if (plan.Scale is { } scale) made.Transform.LocalScale = scale;
        scope.Add(plan, made);
        foreach (var component in plan.Components)
        {
            try { scope.Add(component, made.AddComponent((Component)Activator.CreateInstance(component.Type)!)); }
            catch (TargetInvocationException e)
            {
                scope.Fail(component.Spot, $"component {component.Name} failed when made: {e.InnerException?.Message ?? e.Message}");
            }
        }
        foreach (var child in plan.Children) Make(child, made.Transform, scope);
        return made;
    }

    private static void Fill(ObjectPlan plan, BuildScope scope)
    {
        foreach (var component in plan.Components)
        {
            if (!scope.TryGetComponent(component, out var instance)) continue;
            foreach (var field in component.Fields) Set(component, instance, field, scope);
        }
        foreach (var child in plan.Children) Fill(child, scope);
    }

    private static void Set(ComponentPlan component, Component instance, FieldPlan field, BuildScope scope)
    {
        var written = field.Value!;
        object? value;
        try { value = written.Resolve(scope); }
        catch (ResourceException e)
        {
            scope.Fail(written.Spot, $"{component.Name}.{field.Member.Name}: {e.Message}");
            return;
        }
        // A check only looks for the templates and animation sets a value names; it has nothing to store.
        if (value is null && scope.Checking && written is not ConstantValue) return;
        try { field.Member.Set(instance, value); }
        catch (Exception e) when (e is TargetInvocationException or ArgumentException)
        {
            var reason = e is TargetInvocationException { InnerException: { } inner } ? inner.Message : e.Message;
            scope.Fail(written.Spot, $"{component.Name}.{field.Member.Name}: {reason}");
        }
    }

    private static void Deactivate(ObjectPlan plan, BuildScope scope)
    {
        if (plan.Active == false) scope.ObjectOf(plan).SetActive(false);
        foreach (var child in plan.Children) Deactivate(child, scope);
    }
}
