namespace LaneCross.Engine;

public sealed partial class World
{
    private string? pendingScene;
    private string? loadingScene;

    public string ActiveSceneName { get; private set; } = "";

    internal void RequestSceneLoad(string name)
    {
        SceneManager.BuilderOf(name); // an unknown name fails where it was asked for
        pendingScene = name;
    }

    /// <summary>Replaces the current scene now; hosts use it for the first scene, everything else asks via SceneManager.</summary>
    public void LoadSceneNow(string name)
    {
        var build = SceneManager.BuilderOf(name);
        var previous = current;
        current = this;
        try
        {
            pendingScene = null;
            RunSystems(static (s, w) => s.SceneUnloading(w), nameof(IWorldSystem.SceneUnloading));
            for (var i = roots.Count - 1; i >= 0; i--)
            {
                var root = roots[i];
                if (!root.SurvivesSceneLoads) RequestRemoval(root, 0f);
            }
            Flush();
            // Only what went with the scene: parts added to a survivor later are not marked but survive with it.
            delayedRemovals.RemoveAll(static r => r.Target is { IsDestroyed: true } || r.Component is { IsDestroyed: true });

            ActiveSceneName = name;
            loadingScene = name;
            try { Build(build); }
            finally { loadingScene = null; }
            SceneManager.RaiseSceneLoaded(name);
            Flush();
        }
        finally
        {
            current = previous ?? this;
        }
    }

    private void RunSceneLoad()
    {
        if (pendingScene is not { } name) return;
        try
        {
            LoadSceneNow(name);
        }
        catch (Exception error)
        {
            // A scene that fails to build is reported; the window stays up with what was built.
            ReportCallbackError($"Loading scene \"{name}\"", error);
        }
    }
}
