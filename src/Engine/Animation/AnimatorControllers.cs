namespace LaneCross.Engine;

/// <summary>
/// Animator controllers known by name ("Soldier", "Archer"), each built once on first use and shared by every
/// animator that plays it, so that template definitions can name a unit's animation set.
/// </summary>
public static class AnimatorControllers
{
    private static readonly Dictionary<string, Func<AnimatorController>> builders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, AnimatorController> built = new(StringComparer.Ordinal);
    private static readonly object gate = new();

    public static void Register(string name, Func<AnimatorController> build)
    {
        lock (gate)
        {
            builders[name] = build;
            built.Remove(name);
        }
    }

    public static bool Exists(string name)
    {
        lock (gate) { return builders.ContainsKey(name); }
    }

    public static IReadOnlyCollection<string> Names
    {
        get { lock (gate) { return builders.Keys.ToArray(); } }
    }

    /// <summary>Forgets every registration and built controller (part of <see cref="EngineState.Reset"/>).</summary>
    internal static void Clear()
    {
        lock (gate)
        {
            builders.Clear();
            built.Clear();
        }
    }

    /// <summary>The controller registered as <paramref name="name"/>; an unknown name fails naming it.</summary>
    public static AnimatorController Get(string name)
    {
        lock (gate)
        {
            if (built.TryGetValue(name, out var controller)) return controller;
            if (!builders.TryGetValue(name, out var build)) throw new KeyNotFoundException($"No animator controller is registered as \"{name}\".");
            controller = build();
            built[name] = controller;
            return controller;
        }
    }
}
