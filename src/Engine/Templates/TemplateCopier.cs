namespace LaneCross.Engine;

/// <summary>
/// Deep-copies an object tree with its component values: name, tag, layer, active flag, transform values and
/// children; each component made with its parameterless constructor, its Enabled flag copied, then its fields by
/// the copy rule (<see cref="CopyPlans"/>). Components are attached only once every field is copied, so a copy
/// that fails leaves nothing to wake.
/// </summary>
internal static class TemplateCopier
{
    public static SceneObject Copy(SceneObject original, World world)
    {
        var (objects, components) = Count(original);
        // A copy made from inside a copy (a deep-copied value instantiating) finds none spare and makes its own.
        var remap = world.spareRemap ?? new ObjectRemap(2 * objects + components + 8);
        world.spareRemap = null;
        var made = remap.ComponentsFor(components);
        SceneObject? root = null;
        try
        {
            var next = 0;
            root = CopyTree(original, world, remap, made, ref next, parent: null);
            next = 0;
            CopyFields(original, remap, made, ref next);
        }
        catch (UncopyableException e)
        {
            remap.Reset();
            world.spareRemap = remap;
            if (root is not null) SceneObject.Destroy(root);
            // The check walks the original again to say where the value lies; a value only an IDeepCopy met is not found.
            var problems = new List<string>();
            CopyCheck.Run(original, problems);
            if (problems.Count == 0) problems.Add(e.Field.Length == 0 ? e.Reason : $"field \"{e.Field}\": {e.Reason}");
            throw new TemplateException(Templates.Describe(original), problems);
        }
        catch
        {
            // An IDeepCopy that throws (a copy it makes failing, say): the half-made tree goes, the error goes on.
            remap.Reset();
            world.spareRemap = remap;
            if (root is not null) SceneObject.Destroy(root);
            throw;
        }
        var attached = 0;
        Attach(original, root!, made, ref attached);
        remap.Reset();
        world.spareRemap = remap;
        return root;
    }

    private static (int Objects, int Components) Count(SceneObject source)
    {
        var (objects, components) = (1, 0);
        foreach (var component in source.components)
        {
            if (!component.IsRemovalRequested) components++;
        }
        foreach (var child in source.Transform.Children)
        {
            if (child.Owner.IsRemovalRequested) continue;
            var (o, c) = Count(child.Owner);
            objects += o;
            components += c;
        }
        return (objects, components);
    }

    private static SceneObject CopyTree(SceneObject source, World world, ObjectRemap remap, Component[] made, ref int next, Transform? parent)
    {
        var copy = new SceneObject(source.Name, world, source.Transform)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        if (!source.ActiveSelf) copy.SetActive(false);
        if (parent is not null) copy.Transform.SetParent(parent, worldPositionStays: false);
        // Sized once: grown from empty, a unit's lists would be made three times over.
        copy.components.Capacity = source.components.Count;
        copy.Transform.Children.Capacity = source.Transform.ChildCount;
        remap.Add(source, copy);
        remap.Add(source.Transform, copy.Transform);
        foreach (var component in source.components)
        {
            if (component.IsRemovalRequested) continue;
            var fresh = (Component)CopyPlans.ForComponent(component.GetType()).Create();
            fresh.Enabled = component.Enabled;
            remap.Add(component, fresh);
            made[next++] = fresh;
        }
        foreach (var child in source.Transform.Children)
        {
            if (!child.Owner.IsRemovalRequested) CopyTree(child.Owner, world, remap, made, ref next, copy.Transform);
        }
        return copy;
    }

    // Walks the original in the order CopyTree made the components.
    private static void CopyFields(SceneObject source, ObjectRemap remap, Component[] made, ref int next)
    {
        foreach (var component in source.components)
        {
            if (component.IsRemovalRequested) continue;
            CopyPlans.ForComponent(component.GetType()).Fields.CopyInto!(component, made[next++], remap);
        }
        foreach (var child in source.Transform.Children)
        {
            if (!child.Owner.IsRemovalRequested) CopyFields(child.Owner, remap, made, ref next);
        }
    }

    private static void Attach(SceneObject source, SceneObject copy, Component[] made, ref int next)
    {
        foreach (var component in source.components)
        {
            if (!component.IsRemovalRequested) copy.AddComponent(made[next++]);
        }
        var children = copy.Transform.Children;
        var index = 0;
        foreach (var child in source.Transform.Children)
        {
            if (!child.Owner.IsRemovalRequested) Attach(child.Owner, children[index++].Owner, made, ref next);
        }
    }
}
