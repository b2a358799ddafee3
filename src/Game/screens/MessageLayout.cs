using LaneCross.Engine;

/// <summary>
/// The question dialog "Message" of the options: a question over cancel and OK, with a close button on its corner
/// that leaves everything as it was (Esc presses it). Each question is shown with its own text.
/// </summary>
public sealed class MessageLayout : IScreenLayout
{
    public static SceneObject Build(SceneObject? parent)
    {
        var shell = UISkin.DialogShell(parent, ScreenNames.Message, DialogLayout.PanelPlace);
        var dialog = shell.Root.AddComponent<DialogOverlayComponent>();
        dialog.text = shell.Panel.Label("Text", DialogLayout.MessagePlace, "", UISkin.MessageSize);
        dialog.text.Color = UISkin.Ink;
        var cancel = UISkin.ReturnButton(shell.Panel, "Cancel", Place.Bottom(-140, 28, 240, 76), DialogLayout.CancelCaption);
        cancel.OnClick.AddListener(dialog.OnClickCancel);
        var ok = UISkin.ForwardButton(shell.Panel, "OK", Place.Bottom(140, 28, 240, 76), DialogLayout.OkCaption);
        ok.OnClick.AddListener(dialog.OnClickOK);
        ok.AddComponent<DefaultButton>();
        UISkin.FocusRing(ok);
        var close = UISkin.Picture(shell.Panel, "Close", Place.TopRight(20, 20, 56, 56), "button_close").SceneObject.AddComponent<Button>();
        close.OnClick.AddListener(dialog.OnClickClose);
        close.AddComponent<BackButton>();
        OverlayAnimation.Attach(shell.Root);
        return shell.Root;
    }
}
