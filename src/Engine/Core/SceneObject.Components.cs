using System.Runtime.CompilerServices;

namespace LaneCross.Engine;

public sealed partial class SceneObject
{
    // What the last lookup found. Most lookups ask again for the same one (a unit's life, in the report of every
    // area it stands in), and this skips the walk. Asked for its own exact type, it is still the first match while
    // it is not on its way out: components are only appended, and only ones on their way out are taken off.
    private Component? lastFound;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches a component instance; on a live object its lifecycle starts at once (or when the batch ends).</summary>
    public Component AddComponent(Component component)
    {
        if (IsDestroyed) ThrowIfDestroyed($"AddComponent<{component.GetType().Name}>");
        if (component.SceneObject is not null) throw new InvalidOperationException($"{component} is already attached.");
        component.SceneObject = this;
        components.Add(component);
        AddTriggerHandler(component);
        World?.OnComponentAdded(component);
        return component;
    }

    /// <summary>Takes a torn-down component off the list (the world's removal is the only caller).</summary>
    internal void DetachComponent(Component component)
    {
        components.Remove(component);
        if (ReferenceEquals(lastFound, component)) lastFound = null;
        RemoveTriggerHandler(component);
    }

    internal void DetachAllComponents()
    {
        components.Clear();
        lastFound = null;
        ClearTriggerHandlers();
    }

    /// <summary>Removes a component once the current phase of the frame has run (or after a delay of game time).</summary>
    public void RemoveComponent(Component component, float delay = 0f) => Destroy(component, delay);

    public T? GetComponent<T>() where T : class
    {
        if (IsDestroyed) ThrowIfDestroyed($"GetComponent<{typeof(T).Name}>");
        var last = lastFound;
        if (last is not null && last.GetType() == typeof(T) && !last.IsRemovalRequested) return Unsafe.As<T>(last);
        foreach (var component in components)
        {
            if (component is T match && !component.IsRemovalRequested)
            {
                lastFound = component;
                return match;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        if (IsDestroyed) ThrowIfDestroyed($"GetComponents<{typeof(T).Name}>");
        foreach (var component in components)
        {
            if (component is T match && !component.IsRemovalRequested) results.Add(match);
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (IsDestroyed) ThrowIfDestroyed($"GetComponentInChildren<{typeof(T).Name}>");
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.Owner.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (IsDestroyed) ThrowIfDestroyed($"GetComponentsInChildren<{typeof(T).Name}>");
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        foreach (var child in Transform.Children) child.Owner.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var current = this; current is not null; current = current.Parent)
        {
            var found = current.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }
}
