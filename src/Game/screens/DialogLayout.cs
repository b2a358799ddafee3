using LaneCross.Engine;

/// <summary>
/// The message dialog "Dialog": a message over one OK button, which Enter and Esc both press. Its text starts empty;
/// each dialog is shown with its own message.
/// </summary>
public sealed class DialogLayout : IScreenLayout
{
    public const string OkCaption = "OK";
    public const string CancelCaption = "キャンセル";

    public static readonly Place PanelPlace = Place.Centre(0, 0, 600, 320);
    public static readonly Place MessagePlace = Place.Fill(40, 36, 40, 120);

    public static SceneObject Build(SceneObject? parent)
    {
        var shell = UISkin.DialogShell(parent, ScreenNames.Dialog, PanelPlace);
        var dialog = shell.Root.AddComponent<DialogOverlayComponent>();
        dialog.text = shell.Panel.Label("Text", MessagePlace, "", UISkin.MessageSize);
        dialog.text.Color = UISkin.Ink;
        var ok = UISkin.ForwardButton(shell.Panel, "OK", Place.Bottom(0, 28, 240, 76), OkCaption);
        ok.OnClick.AddListener(dialog.OnClickOK);
        ok.AddComponent<DefaultButton>();
        UISkin.FocusRing(ok);
        ok.AddComponent<BackButton>();
        OverlayAnimation.Attach(shell.Root);
        return shell.Root;
    }
}
