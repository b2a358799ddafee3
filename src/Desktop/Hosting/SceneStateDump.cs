using System.Text;
using LaneCross.Engine;

namespace LaneCross.Desktop.Hosting;

/// <summary>
/// What the screen shows, as text a test can read: the scene, the page and overlay on top, and every text on
/// screen, one a line. Written beside a snapshot so a check need not read pixels for words.
/// </summary>
internal static class SceneStateDump
{
    public static string Describe()
    {
        var text = new StringBuilder();
        text.Append("scene ").AppendLine(SceneManager.ActiveSceneName);
        if (UIManager.instance is { } screens)
        {
            text.Append("page ").AppendLine(screens.pageStack.Count > 0 ? screens.pageStack[^1] : "-");
            text.Append("overlay ").AppendLine(screens.overlay is { ActiveInHierarchy: true } overlay ? overlay.Name : "-");
        }
        var labels = new List<Engine.Text>();
        SceneObject.FindObjectsOfType(labels);
        foreach (var label in labels)
        {
            if (!label.SceneObject.ActiveInHierarchy || string.IsNullOrWhiteSpace(label.Content)) continue;
            text.Append("text ").AppendLine(label.Content.Replace('\n', ' '));
        }
        return text.ToString();
    }

    public static void Write(string path) => File.WriteAllText(path, Describe(), new UTF8Encoding(false));
}
