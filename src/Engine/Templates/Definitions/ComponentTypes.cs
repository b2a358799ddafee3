using System.Reflection;

namespace LaneCross.Engine;

/// <summary>
/// The component types template definitions may name, found in registered assemblies (the engine's own always).
/// The name index is built once, on the first lookup after a registration; a type answers to its own name
/// ("BoxCollider2D"), its nested name ("Outer.Inner") and its full name.
/// </summary>
public static class ComponentTypes
{
    private static readonly List<Assembly> assemblies = [typeof(Component).Assembly];
    private static readonly object gate = new();
    private static Dictionary<string, Type[]>? byName;
    private static string[]? shortNames;

    public static void Register(Assembly assembly)
    {
        lock (gate)
        {
            if (assemblies.Contains(assembly)) return;
            assemblies.Add(assembly);
            byName = null;
            shortNames = null;
        }
    }

    /// <summary>Back to the engine's own assembly only (part of <see cref="EngineState.Reset"/>).</summary>
    internal static void Reset()
    {
        lock (gate)
        {
            assemblies.RemoveRange(1, assemblies.Count - 1);
            byName = null;
            shortNames = null;
        }
    }

    /// <summary>The component type written as <paramref name="name"/>, or null with the reason in <paramref name="problem"/>.</summary>
    internal static Type? Find(string name, out string problem)
    {
        Dictionary<string, Type[]> index;
        string[] names;
        lock (gate)
        {
            index = byName ??= BuildIndex(out shortNames);
            names = shortNames!;
        }
        problem = "";
        if (!index.TryGetValue(name, out var types))
        {
            problem = $"unknown component \"{name}\"{NearestName.Hint(name, names)}";
            return null;
        }
        if (types.Length > 1)
        {
            problem = $"component \"{name}\" is ambiguous ({string.Join(", ", types.Select(FullName))}); write its full name";
            return null;
        }
        return types[0];
    }

    internal static string DisplayName(Type type) =>
        type.IsNested ? DisplayName(type.DeclaringType!) + "." + type.Name : type.Name;

    private static string FullName(Type type) => (type.FullName ?? type.Name).Replace('+', '.');

    private static Dictionary<string, Type[]> BuildIndex(out string[] names)
    {
        var found = new Dictionary<string, List<Type>>(StringComparer.Ordinal);
        foreach (var assembly in assemblies)
        {
            foreach (var type in TypesOf(assembly))
            {
                if (!type.IsVisible || type.IsGenericTypeDefinition || !type.IsSubclassOf(typeof(Component))) continue;
                foreach (var key in new[] { type.Name, DisplayName(type), FullName(type) }.Distinct())
                {
                    if (!found.TryGetValue(key, out var list)) found[key] = list = new List<Type>();
                    if (!list.Contains(type)) list.Add(type);
                }
            }
        }
        names = found.Values.SelectMany(list => list).Distinct().Select(DisplayName).ToArray();
        return found.ToDictionary(pair => pair.Key, pair => pair.Value.ToArray(), StringComparer.Ordinal);
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>(); }
    }
}
