using LaneCross.Desktop.Demo;
using LaneCross.Engine;

namespace LaneCross.Desktop.Hosting;

/// <summary>The scenes this executable can start in: the game's own, and the host's demonstration and test scenes.</summary>
internal static class SceneCatalog
{
    public static void RegisterAll()
    {
        GameScenes.Register();
        GameTemplates.RegisterAtStart();
        SceneManager.Register(DemoScene.Name, DemoScene.Build);
        SceneManager.Register(ToneScene.Name, ToneScene.Build);
        SceneManager.Register(SoundCheckScene.Name, SoundCheckScene.Build);
        SceneManager.Register(BenchDrawScene.Name, BenchDrawScene.Build);
        SceneManager.Register(LineUpScene.Name, LineUpScene.Build);
        for (var page = 2; page <= LineUpScene.ExtraPages + 1; page++)
            SceneManager.Register(LineUpScene.Name + page, LineUpScene.Page(page));
        BossLineUpScene.Register();
        SceneManager.Register(CrowdScene.Name, CrowdScene.Build);
        SceneManager.Register(BattleCrowdScene.Name, BattleCrowdScene.Build);
        SceneManager.Register(PagesScene.Name, PagesScene.Build);
        SceneManager.Register(DeckPageScene.Name, DeckPageScene.Build);
    }

    /// <summary>The scene to start in when none is asked for: the game's first scene.</summary>
    public static string DefaultScene => GameScenes.Boot;
}
