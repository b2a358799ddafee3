/// <summary>The share service the screens post through.</summary>
public static class ShareService
{
    /// <summary>A desktop has no share service of its own: its posts go to the clipboard and the pictures folder.</summary>
    public static IShareService current = new ClipboardShareService();
}
