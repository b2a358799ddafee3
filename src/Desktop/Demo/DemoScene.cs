using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>A scene that shows off what the host can draw: sprites, texts, a button and a scroll view.</summary>
internal static class DemoScene
{
    public static void Build()
    {
        _ = new SceneObject("Main Camera") { Tag = "MainCamera" };
    }
}
