/*
 * Keeps the select page's video button in step with whether a rewarded video can play. Update
 * counts frames and at intervals calls CheckVideoAdvertisementStatus, which Show also calls
 * directly. That method reads the status through Ask and touches the button only when the answer
 * differs from videoReady. While no video is ready, a press runs ExplainVideoStatus, which asks
 * again and opens a dialog with the reason.
 */
using LaneCross.Engine;
using Talvor.Advertisements;

public sealed partial class StageQuestSelectController
{
    public const string NotSupportedText = "動画広告のサポート対象外です。";
    public const string NotReadyText = "再生できる動画が無いか、ネットワークに接続できません。\nしばらく待っても解決しない場合、アプリを再起動して下さい。";
    public const string UnavailableText = "動画広告は利用できません。";

    /// <summary>Frame updates skipped between two looks at the video status.</summary>
    public const int StatusCheckFrames = 30;

    public Button? VideoAdButton;

    /// <summary>[0] the look while a video is ready, [1] while none is.</summary>
    public Sprite?[] videoAdImageList = [];

    [NotCopied] private int framesSinceCheck;
    /// <summary>
    /// Null until the first look that finds a button, so that look sets the button up whichever
    /// answer it gets.
    /// </summary>
    [NotCopied] private bool? videoReady;

    protected override void Update()
    {
        // With 30, calls 1 to 30 return here and the 31st looks.
        if (++framesSinceCheck <= StatusCheckFrames) return;
        CheckVideoAdvertisementStatus();
    }

    public void CheckVideoAdvertisementStatus()
    {
        framesSinceCheck = 0;
        if (VideoAdButton is null) return;
        var ready = Ask(() => VideoAdvertisement.IsSupported() && VideoAdvertisement.IsInitialized() && VideoAdvertisement.IsRewardVideoReady());
        // Nothing changed since the last look: the button already says so.
        if (ready == videoReady) return;
        videoReady = ready;
        // Without this, each turn to not ready would add another ExplainVideoStatus, and one press
        // would open several dialogs.
        VideoAdButton.OnClick.RemoveAllListeners();
        var image = VideoAdButton.GetComponent<Image>();
        if (ready)
        {
            VideoAdButton.Interactable = false;
            if (image is not null) image.Sprite = Look(0);
            return;
        }
        VideoAdButton.Interactable = true;
        if (image is not null) image.Sprite = Look(1);
        VideoAdButton.OnClick.AddListener(ExplainVideoStatus);
    }

    private void ExplainVideoStatus()
    {
        string text;
        // Support is asked first; the last text is left for a status that turned good after the
        // button was set.
        if (!Ask(VideoAdvertisement.IsSupported)) text = NotSupportedText;
        else if (!Ask(VideoAdvertisement.IsRewardVideoReady) || !Ask(VideoAdvertisement.IsInitialized)) text = NotReadyText;
        else text = UnavailableText;
        UIManager.instance!.ShowDialog(text, null);
    }

    private Sprite? Look(int index) => index < videoAdImageList.Length ? videoAdImageList[index] : null;

    // A query that fails counts as a no.
    private static bool Ask(Func<bool> query)
    {
        try
        {
            return query();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning($"The rewarded video status could not be read: {e.Message}");
            return false;
        }
    }
}
