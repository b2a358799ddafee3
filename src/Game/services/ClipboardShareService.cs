using System.Globalization;
using LaneCross.Engine;

/// <summary>
/// Posting where there is no share service: the post's text goes to the clipboard, to be pasted wherever the
/// player likes, and the capture of the screen is saved as a PNG in the player's pictures folder (the data folder
/// when there is none or it cannot be written). The message says what was done and where the picture is.
/// </summary>
public sealed class ClipboardShareService : IShareService
{
    public const string HowItWorks = "投稿文をコピーし、画面を画像で保存します";
    public const string CopiedAndSaved = "投稿文をコピーし、画面を保存しました。\n{0}";
    public const string CopiedOnly = "投稿文をコピーしました。\n画面は保存できませんでした。";
    public const string SavedOnly = "投稿文をコピーできませんでした。\n画面は保存しました。\n{0}";
    public const string NothingDone = "投稿文をコピーできず、画面も保存できませんでした。";

    public const string FilePrefix = "LaneCross-";

    /// <summary>The time the picture's name is made from; tests set their own.</summary>
    public Func<DateTime> clock = () => DateTime.Now;

    public string? Explanation => HowItWorks;

    public bool IsAvailable(SharingUIComponent.ShareType network) =>
        network is SharingUIComponent.ShareType.Twitter or SharingUIComponent.ShareType.Facebook;

    public void Post(SharingUIComponent.ShareType network, string text, Action<ShareOutcome> finished)
    {
        var copied = Application.CopyToClipboard(text);
        if (copied) Log.Info("The post's text was copied to the clipboard.");
        var picture = SaveCapture();
        // The text is the post; without it nothing was posted, whatever became of the picture.
        var outcome = (copied, picture) switch
        {
            (true, not null) => new ShareOutcome(ShareResult.Posted, Format(CopiedAndSaved, picture)),
            (true, null) => new ShareOutcome(ShareResult.Posted, CopiedOnly),
            (false, not null) => new ShareOutcome(ShareResult.Failed, Format(SavedOnly, picture)),
            _ => new ShareOutcome(ShareResult.Failed, NothingDone),
        };
        finished(outcome);
    }

    /// <summary>The capture's path, or none when it could not be written in the pictures folder or the data folder.</summary>
    private string? SaveCapture()
    {
        foreach (var folder in new[] { Application.PicturesDirectory, Application.DataDirectory })
        {
            if (folder is null) continue;
            var path = FreePath(folder);
            if (!Application.CaptureScreenshot(path)) continue;
            Log.Info($"The screen was saved as \"{path}\" for a post.");
            return path;
        }
        return null;
    }

    // Two posts within a second would otherwise write over the first picture.
    private string FreePath(string folder)
    {
        var stem = FilePrefix + clock().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, stem + ".png");
        for (var n = 2; File.Exists(path); n++)
            path = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{stem}-{n}.png"));
        return path;
    }

    private static string Format(string text, string path) => string.Format(CultureInfo.InvariantCulture, text, path);
}
