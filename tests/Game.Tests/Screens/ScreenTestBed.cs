using LaneCross.Engine;
using LaneCross.Game.Tests.Support;

namespace LaneCross.Game.Tests.Screens;

/// <summary>
/// A scene's screens as the game builds them (the manager, its roots, the loader and both dialogs) over a data test
/// bed, with recording pages "Title", "StageQuestSelect" (whose back button goes back) and "DeckEdit", plain
/// recording overlays "GetCard" (no buttons) and "Sharing" (whose close button hides it at once), and the animated
/// overlay "Options" with a close button. The sound
/// manager is silent. Buttons are clicked through the pointer, as a player would.
/// </summary>
public sealed class ScreenTestBed : IDisposable
{
    public const string Question = "本当によろしいですか？";

    private readonly DataTestBed data = new();

    public ScreenTestBed()
    {
        SilentSoundManager.Register();
        Host.Build(() =>
        {
            var frame = SceneScreens.Build(Question);
            Page(frame.Pages, ScreenNames.Title);
            var select = Page(frame.Pages, ScreenNames.StageQuestSelect);
            var back = UISkin.ReturnButton(select, "Back", Place.BottomLeft(20, 20, 160, 80), "戻る");
            back.AddComponent<BackButton>();
            back.OnClick.AddListener(() => UIManager.instance!.Back());
            Page(frame.Pages, ScreenNames.DeckEdit);
            UIKit.Page(frame.Overlays, ScreenNames.GetCard).AddComponent<RecordingScreen>();
            var sharing = UIKit.Page(frame.Overlays, ScreenNames.Sharing);
            sharing.AddComponent<RecordingScreen>();
            var done = UISkin.ReturnButton(sharing, "Close", Place.Bottom(0, 20, 200, 70), "閉じる");
            done.OnClick.AddListener(() => UIManager.instance!.HideOverlay());
            done.AddComponent<BackButton>();
            var options = UISkin.DialogShell(frame.Overlays, ScreenNames.Options, Place.Centre(0, 0, 500, 300));
            var overlay = options.Root.AddComponent<RecordingOverlay>();
            var close = UISkin.ReturnButton(options.Panel, "Close", Place.Bottom(0, 20, 200, 70), "閉じる");
            close.OnClick.AddListener(overlay.OnClickClose);
            close.AddComponent<BackButton>();
            OverlayAnimation.Attach(options.Root);
        });
        Manager = UIManager.instance!;
    }

    public HeadlessHost Host => data.Host;

    public DataTestBed Data => data;

    public UIManager Manager { get; }

    public DialogOverlayComponent Dialog => Overlay(ScreenNames.Dialog).GetComponent<DialogOverlayComponent>()!;

    public DialogOverlayComponent Confirm => Overlay(ScreenNames.ConfirmDialog).GetComponent<DialogOverlayComponent>()!;

    public RecordingOverlay Options => Overlay(ScreenNames.Options).GetComponent<RecordingOverlay>()!;

    public AudioSource InterfaceChannel => SoundManager.instance.seSources[0];

    public SceneObject PageObject(string name) => Child(Manager.root, name);

    public RecordingScreen PageOf(string name) => PageObject(name).GetComponent<RecordingScreen>()!;

    public SceneObject Overlay(string name) => Child(Manager.overlayRoot, name);

    public RecordingScreen OverlayOf(string name) => Overlay(name).GetComponent<RecordingScreen>()!;

    /// <summary>Presses and releases the pointer over the middle of <paramref name="button"/> (two frames).</summary>
    public void Click(Button button) => Host.Tap(Canvas.CanvasToScreen(button.GetComponent<Image>()!.CanvasRect.Center));

    public Button ButtonAt(SceneObject screen, string path) => screen.Transform.Find(path)!.Owner.GetComponent<Button>()!;

    /// <summary>Long enough for any overlay to finish opening or closing.</summary>
    public void Settle() => Host.StepSeconds(0.5f);

    public void Dispose() => data.Dispose();

    private static SceneObject Page(SceneObject pages, string name)
    {
        var page = UIKit.Page(pages, name);
        page.AddComponent<RecordingScreen>();
        return page;
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        for (var i = 0; i < parent.Transform.ChildCount; i++)
            if (parent.Transform.GetChild(i).Owner.Name == name) return parent.Transform.GetChild(i).Owner;
        throw new InvalidOperationException($"No \"{name}\" under \"{parent.Name}\".");
    }
}
