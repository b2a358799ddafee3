public sealed partial class DialogOverlayComponent
{
    /// <summary>What a dialog is shown with: its message (none or empty keeps the dialog's own) and its two actions.</summary>
    public sealed class DialogArguments
    {
        public string? text;

        /// <summary>Run when OK is pressed.</summary>
        public Action? callback;

        /// <summary>Run when cancel is pressed.</summary>
        public Action? closeCallback;
    }
}
