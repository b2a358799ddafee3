using LaneCross.Engine;

/// <summary>The toast: white text on the kit's dark counter plate near the bottom of the screen, hidden until shown.</summary>
public sealed class ToastLayout : IScreenLayout
{
    public static SceneObject Build(SceneObject? parent)
    {
        var root = parent.Element("Toast", Place.Bottom(0, 28, 820, 104));
        UISkin.Decoration(root, "Plate", Place.Stretch, "panel_hud");
        root.Label("Text", Place.Fill(28, 10, 28, 10), "", 22);
        root.AddComponent<Toast>();
        root.SetActive(false);
        return root;
    }
}
