using LaneCross.Engine;

/// <summary>
/// The confirmation dialog "ConfirmDialog": a question over cancel and OK. Enter presses OK, Esc cancel. Shown with an
/// empty argument it keeps the question it was built with: each scene builds it with its own.
/// </summary>
public sealed class ConfirmDialogLayout : IScreenLayout
{
    /// <summary>The title scene's question: the review request.</summary>
    public const string ReviewRequest = "レーンクロスを遊んでいただき、ありがとうございます！\nよろしければ、レビューで応援をお願いします。";

    public static SceneObject Build(SceneObject? parent) => Build(parent, ReviewRequest);

    public static SceneObject Build(SceneObject? parent, string question)
    {
        var shell = UISkin.DialogShell(parent, ScreenNames.ConfirmDialog, DialogLayout.PanelPlace);
        var dialog = shell.Root.AddComponent<DialogOverlayComponent>();
        dialog.text = shell.Panel.Label("Text", DialogLayout.MessagePlace, question, UISkin.MessageSize);
        dialog.text.Color = UISkin.Ink;
        var cancel = UISkin.ReturnButton(shell.Panel, "Cancel", Place.Bottom(-140, 28, 240, 76), DialogLayout.CancelCaption);
        cancel.OnClick.AddListener(dialog.OnClickCancel);
        cancel.AddComponent<BackButton>();
        var ok = UISkin.ForwardButton(shell.Panel, "OK", Place.Bottom(140, 28, 240, 76), DialogLayout.OkCaption);
        ok.OnClick.AddListener(dialog.OnClickOK);
        ok.AddComponent<DefaultButton>();
        UISkin.FocusRing(ok);
        OverlayAnimation.Attach(shell.Root);
        return shell.Root;
    }
}
