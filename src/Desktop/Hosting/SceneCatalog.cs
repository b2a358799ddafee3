using LaneCross.Engine;

namespace LaneCross.Desktop.Hosting;

/// <summary>The scenes this executable can start in.</summary>
internal static class SceneCatalog
{
    public const string DemoScene = Demo.DemoScene.Name;

    public static void RegisterAll()
    {
        SceneManager.Register(DemoScene, Demo.DemoScene.Build);
    }

    /// <summary>The scene to start in when none is asked for.</summary>
    public static string DefaultScene => DemoScene;
}
