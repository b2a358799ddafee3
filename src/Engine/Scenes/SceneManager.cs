namespace LaneCross.Engine;

/// <summary>Scenes are built in code and registered by name; loads happen at the end of the frame.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> builders = new();

    /// <summary>Runs after a scene's objects are created and woken, before any of them starts.</summary>
    public static event Action<string>? SceneLoaded;

    public static void Register(string name, Action build) => builders[name] = build;

    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    public static string ActiveSceneName => World.Current?.ActiveSceneName ?? "";

    /// <summary>Asks for <paramref name="name"/> to replace the current scene at the end of this frame.</summary>
    public static void LoadScene(string name)
    {
        var world = World.Current ?? throw new InvalidOperationException("No engine world is running.");
        world.RequestSceneLoad(name);
    }

    /// <summary>Forgets every scene and every SceneLoaded listener (part of <see cref="EngineState.Reset"/>).</summary>
    internal static void Clear()
    {
        builders.Clear();
        SceneLoaded = null;
    }

    internal static Action BuilderOf(string name) =>
        builders.TryGetValue(name, out var build) ? build : throw new KeyNotFoundException($"No scene is registered as \"{name}\".");

    internal static void RaiseSceneLoaded(string name) => SceneLoaded?.Invoke(name);
}
