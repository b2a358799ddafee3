using LaneCross.Engine;

/// <summary>The toast: white text on the kit's dark counter plate across the top of the screen, hidden until shown.</summary>
public sealed class ToastLayout : IScreenLayout
{
    public static SceneObject Build(SceneObject? parent)
    {
        var root = parent.Element("Toast", Place.Top(0, -16, 820, 88));
        UISkin.Decoration(root, "Plate", Place.Stretch, "panel_hud");
        root.Label("Text", Place.Fill(28, 10, 28, 10), "", 22);
        root.AddComponent<Toast>();
        root.SetActive(false);
        return root;
    }
}
