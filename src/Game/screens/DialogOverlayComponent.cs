using LaneCross.Engine;

/// <summary>
/// A message or confirmation dialog: shows the text it is given (or keeps its own), and closes on OK, cancel or close,
/// OK running <see cref="DialogArguments.callback"/> and cancel <see cref="DialogArguments.closeCallback"/> while the
/// dialog is still current. Which buttons a dialog offers is its layout's choice.
/// </summary>
public sealed partial class DialogOverlayComponent : BaseOverlayComponent
{
    /// <summary>The element showing the message; a dialog may have none.</summary>
    public Text? text;

    /// <summary>The arguments of the last Show.</summary>
    [NotCopied] // what this dialog was last shown with; a copy starts with none
    public DialogArguments? arg;

    public override void Show(object? data)
    {
        arg = data as DialogArguments;
        if (text is not null && !string.IsNullOrEmpty(arg?.text)) text.Content = arg.text;
        PlayShow();
    }

    public override void Hide()
    {
    }

    public void OnClickOK() => Close(arg?.callback);

    public void OnClickCancel() => Close(arg?.closeCallback);
}
