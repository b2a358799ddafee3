/*
 * Finds by reflection which per-frame methods a component type overrides, and keeps the answer per
 * type so that later lookups through Of skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace LaneCross.Engine;

/// <summary>Which per-frame callbacks a component type overrides, so the world only calls those.</summary>
internal sealed class ComponentCallbacks
{
    private static readonly ConcurrentDictionary<Type, ComponentCallbacks> cache = new();

    private ComponentCallbacks(Type type)
    {
        HasUpdate = Overrides(type, "Update");
        HasLateUpdate = Overrides(type, "LateUpdate");
        HasFixedUpdate = Overrides(type, "FixedUpdate");
    }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    public bool HasFixedUpdate { get; }

    public static ComponentCallbacks Of(Type type) => cache.GetOrAdd(type, static t => new ComponentCallbacks(t));

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // The lookup yields the most derived parameterless method, so its declaring type is
        // Component only when no subclass overrides it; an overload that takes arguments does not
        // count.
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
