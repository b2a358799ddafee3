using LaneCross.Engine;

/// <summary>
/// The screens of one scene, as the title and the battle scene both have them: a screen canvas drawn over the scene's
/// own interface, holding the page and overlay manager with its page root, overlay root and loader, and the two
/// dialogs every scene shows. The scene then adds its pages under <see cref="ScreenFrame.Pages"/> and its overlays
/// under <see cref="ScreenFrame.Overlays"/>.
/// </summary>
public static class SceneScreens
{
    public const string CanvasName = "UICanvas";

    /// <summary>Over the battle's hand and counters.</summary>
    public const int SortingOrder = 100;

    /// <summary>Builds the frame; "ConfirmDialog" keeps <paramref name="question"/> when it is shown without a text.</summary>
    public static ScreenFrame Build(string question)
    {
        var canvas = UIKit.ScreenCanvas(CanvasName, SortingOrder);
        var frame = UIManagerLayout.Build(canvas);
        var pages = frame.Transform.Find(UIManagerLayout.PagesName)!.Owner;
        var overlays = frame.Transform.Find(UIManagerLayout.OverlaysName)!.Owner;
        ConfirmDialogLayout.Build(overlays, question);
        DialogLayout.Build(overlays);
        return new ScreenFrame(frame.GetComponent<UIManager>()!, pages, overlays);
    }
}
