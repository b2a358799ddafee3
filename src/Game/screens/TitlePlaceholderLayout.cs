using LaneCross.Engine;

/// <summary>The title stand-in: the game's name over a night-blue page, underlined, and a status line below.</summary>
public sealed class TitlePlaceholderLayout : IScreenLayout
{
    private static readonly Color Night = new(0.08f, 0.1f, 0.18f);
    private static readonly Color Gold = new(0.95f, 0.78f, 0.35f);
    private static readonly Color Mist = new(0.78f, 0.82f, 0.92f);

    /// <summary>The whole stand-in scene: the title scene's screens, holding the page.</summary>
    public static void BuildScene() => Build(SceneScreens.Build(ConfirmDialogLayout.ReviewRequest).Pages);

    public static SceneObject Build(SceneObject? parent)
    {
        // Shown from the start: its controller's first update starts the title as the start sequence does.
        var page = UIKit.Page(parent, ScreenNames.Title, shown: true);
        page.Image("Background", Place.Stretch, Night);
        page.Label("Name", Place.Between(new(0, 0.5f), new(1, 0.8f)), TitlePlaceholder.GameName, 96);
        page.Image("Underline", Place.Centre(0, 50, 440, 3), Gold).RaycastTarget = false;
        page.Label("Status", Place.Between(new(0, 0.2f), new(1, 0.45f)), "", 28).Color = Mist;
        page.AddComponent<TitlePlaceholder>();
        return page;
    }
}
