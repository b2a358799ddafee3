using System.Runtime.ExceptionServices;

namespace LaneCross.Engine;

/// <summary>
/// Object trees registered under resource paths ("Prefabs/Unit/…") and built once, on first use, as detached
/// templates that are never updated; <see cref="SceneObject.Instantiate"/> makes live copies. The first build runs
/// <see cref="TemplateChecks"/>: a template that cannot be copied cleanly, or whose animation events or declared
/// messages have no receiver, fails there with a <see cref="TemplateException"/> naming what is wrong. A failed
/// build is kept: later uses fail with the same error instead of reading and checking the template again.
/// </summary>
public static partial class Templates
{
    private static readonly Dictionary<string, Func<SceneObject>> builders = new();
    private static readonly Dictionary<string, SceneObject> built = new();
    private static readonly Dictionary<string, Exception> failed = new();
    private static readonly object gate = new();

    [ThreadStatic] private static int buildingDepth;

    /// <summary>True while a template builder runs: objects created now are detached templates.</summary>
    public static bool IsBuilding => buildingDepth > 0;

    public static void Register(string path, Func<SceneObject> build)
    {
        lock (gate)
        {
            builders[path] = build;
            built.Remove(path);
            failed.Remove(path);
        }
    }

    public static bool Exists(string path)
    {
        lock (gate) { return builders.ContainsKey(path); }
    }

    public static IReadOnlyCollection<string> Paths
    {
        get { lock (gate) { return builders.Keys.ToArray(); } }
    }

    /// <summary>The template registered under <paramref name="path"/>; an unknown path fails naming it.</summary>
    public static SceneObject Get(string path)
    {
        lock (gate)
        {
            if (built.TryGetValue(path, out var template)) return template;
            if (failed.TryGetValue(path, out var failure)) ExceptionDispatchInfo.Throw(failure);
            if (!builders.TryGetValue(path, out var build)) throw new KeyNotFoundException($"No template is registered as \"{path}\".");
            try
            {
                template = BuildDetached(build);
                var problems = TemplateChecks.Problems(template);
                if (problems.Count > 0) throw new TemplateException($"Template \"{path}\"", problems);
            }
            catch (Exception e)
            {
                failed[path] = e;
                throw;
            }
            built[path] = template;
            return template;
        }
    }

    /// <summary>The templates whose build failed so far, by path, with the error each use of them fails with.</summary>
    public static IReadOnlyList<KeyValuePair<string, Exception>> Failures
    {
        get { lock (gate) { return [.. failed.OrderBy(f => f.Key, StringComparer.Ordinal)]; } }
    }

    /// <summary>Forgets every registration, built template and kept failure (part of <see cref="EngineState.Reset"/>).</summary>
    internal static void Clear()
    {
        lock (gate)
        {
            builders.Clear();
            built.Clear();
            failed.Clear();
        }
    }

    /// <summary>How errors name a tree: by its template path when it is a built template.</summary>
    internal static string Describe(SceneObject root)
    {
        lock (gate)
        {
            foreach (var (path, template) in built)
            {
                if (template == root) return $"Template \"{path}\"";
            }
        }
        return root.IsTemplate ? $"Template \"{root.Name}\"" : $"Object \"{root.Name}\"";
    }

    /// <summary>Runs a builder whose objects come out detached (used for templates and their tests).</summary>
    public static SceneObject BuildDetached(Func<SceneObject> build)
    {
        buildingDepth++;
        try { return build(); }
        finally { buildingDepth--; }
    }
}
