using System.Numerics;

namespace LaneCross.Engine;

public sealed partial class SceneObject
{
    private static World CurrentWorld => World.Current ?? throw new InvalidOperationException("No engine world is running.");

    /// <summary>The first active object with this name, or null.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var candidate in CurrentWorld.Objects)
        {
            if (candidate.Name == name && candidate.ActiveInHierarchy) return candidate;
        }
        return null;
    }

    public static SceneObject? FindWithTag(string tag)
    {
        foreach (var candidate in CurrentWorld.Objects)
        {
            if (candidate.Tag == tag && candidate.ActiveInHierarchy) return candidate;
        }
        return null;
    }

    public static void FindAllWithTag(string tag, List<SceneObject> results)
    {
        foreach (var candidate in CurrentWorld.Objects)
        {
            if (candidate.Tag == tag && candidate.ActiveInHierarchy) results.Add(candidate);
        }
    }

    public static List<SceneObject> FindAllWithTag(string tag)
    {
        var results = new List<SceneObject>();
        FindAllWithTag(tag, results);
        return results;
    }

    /// <summary>The first enabled component of type T on an active object, across every loaded scene.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var candidate in CurrentWorld.Objects)
        {
            if (candidate.IsRemovalRequested || (!includeInactive && !candidate.ActiveInHierarchy)) continue;
            foreach (var component in candidate.components)
            {
                if (component is T match && !component.IsRemovalRequested && (includeInactive || component.Enabled)) return match;
            }
        }
        return null;
    }

    public static void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var candidate in CurrentWorld.Objects)
        {
            if (candidate.IsRemovalRequested || (!includeInactive && !candidate.ActiveInHierarchy)) continue;
            foreach (var component in candidate.components)
            {
                if (component is T match && !component.IsRemovalRequested && (includeInactive || component.Enabled)) results.Add(match);
            }
        }
    }

    /// <summary>
    /// Copies a template (or a live object) with all its children and component values into the current world.
    /// References that pointed inside the copied tree point to the copy's counterparts.
    /// </summary>
    public static SceneObject Instantiate(SceneObject original, Vector3? position = null, Transform? parent = null, float? rotation = null)
    {
        original.ThrowIfDestroyed("Instantiate");
        var world = CurrentWorld;
        world.BeginBatch();
        try
        {
            var copy = TemplateCopier.Copy(original, world);
            if (parent is not null) copy.Transform.SetParent(parent, worldPositionStays: false);
            if (position is { } at) copy.Transform.Position = at;
            if (rotation is { } degrees) copy.Transform.Rotation = degrees;
            return copy;
        }
        finally
        {
            world.EndBatch();
        }
    }

    public static T Instantiate<T>(T original, Vector3? position = null, Transform? parent = null) where T : Component
    {
        original.SceneObject.ThrowIfDestroyed("Instantiate");
        if (original.IsRemovalRequested) throw new ObjectRemovedException(original.ToString(), "Instantiate");
        // Components on their way out are not copied, so count only the ones that are.
        var index = 0;
        foreach (var component in original.SceneObject.components)
        {
            if (component == original) break;
            if (!component.IsRemovalRequested) index++;
        }
        var copy = Instantiate(original.SceneObject, position, parent);
        return (T)copy.components[index];
    }

    /// <summary>Removes an object (with its children) once the current phase of the frame has run (every Update, say), or after a delay of game time. It no longer exists from now on.</summary>
    public static void Destroy(SceneObject? target, float delay = 0f)
    {
        if (target is null || target.IsDestroyed) return;
        if (target.World is null) throw new InvalidOperationException($"Template \"{target.Name}\" cannot be removed.");
        target.World.RequestRemoval(target, delay);
    }

    public static void Destroy(Component? target, float delay = 0f)
    {
        if (target is null || target.IsDestroyed) return;
        if (target.SceneObject.World is null) throw new InvalidOperationException($"{target} belongs to a template and cannot be removed.");
        target.SceneObject.World.RequestRemoval(target, delay);
    }

    /// <summary>Marks the object's root to survive scene loads.</summary>
    public static void DontDestroyOnLoad(SceneObject target)
    {
        var root = target;
        while (root.Parent is not null) root = root.Parent;
        root.MarkSurvivor();
    }

    private void MarkSurvivor()
    {
        SurvivesSceneLoads = true;
        Scene = "DontDestroyOnLoad";
        foreach (var child in Transform.Children) child.Owner.MarkSurvivor();
    }
}
