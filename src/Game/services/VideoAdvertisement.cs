namespace Talvor.Advertisements;

/// <summary>
/// Rewarded videos. Nothing is ever shown: a video counts as watched the moment it is asked for.
/// Whether one is "ready" is still asked of the platform, because the screens offer the extra
/// reward only while it says yes.
/// </summary>
public static class VideoAdvertisement
{
    /// <summary>
    /// The platform's answer to "is a rewarded video ready?". The desktop has no advertising platform,
    /// so it answers from a setting that is on by default and the extra reward is offered as intended.
    /// </summary>
    public static Func<bool> platformReady = () => true;

    public static bool IsRewardVideoReady() => platformReady();

    public static bool IsInitialized() => IsRewardVideoReady();

    public static bool IsSupported() => IsRewardVideoReady();

    /// <summary>Runs <paramref name="finishCallback"/> with <see cref="AdShowResult.Finished"/> before returning true.</summary>
    public static bool ShowRewardVideo(Action<AdShowResult> finishCallback)
    {
        finishCallback(AdShowResult.Finished);
        return true;
    }
}
