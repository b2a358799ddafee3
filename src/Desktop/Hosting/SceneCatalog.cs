using LaneCross.Desktop.Demo;
using LaneCross.Engine;

namespace LaneCross.Desktop.Hosting;

/// <summary>The scenes this executable can start in.</summary>
internal static class SceneCatalog
{
    public static void RegisterAll()
    {
        SceneManager.Register(DemoScene.Name, DemoScene.Build);
        SceneManager.Register(ToneScene.Name, ToneScene.Build);
        SceneManager.Register(BenchDrawScene.Name, BenchDrawScene.Build);
    }

    /// <summary>The scene to start in when none is asked for.</summary>
    public static string DefaultScene => DemoScene.Name;
}
