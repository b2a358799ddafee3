/*
 * Checks how rewarded videos and full-screen advertisements behave on the desktop. The readiness
 * answer comes from a static delegate, VideoAdvertisement.platformReady, so each test instance
 * captures it on creation and Dispose puts it back. The full-screen test builds its own host and
 * preference file.
 */
using LaneCross.Engine;
using Talvor.Advertisements;
using Xunit;

namespace LaneCross.Game.Tests.Services;

public sealed class AdvertisingTests : IDisposable
{
    private readonly Func<bool> platform = VideoAdvertisement.platformReady;

    public void Dispose() => VideoAdvertisement.platformReady = platform;

    [Fact]
    public void A_rewarded_video_is_finished_before_ShowRewardVideo_returns()
    {
        // The callback and the code after the call write to one list, so its order proves the
        // callback ran synchronously.
        var order = new List<string>();

        bool shown = VideoAdvertisement.ShowRewardVideo(result => order.Add($"callback {result}"));
        order.Add("returned");

        Assert.True(shown);
        Assert.Equal(["callback Finished", "returned"], order);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_three_readiness_questions_always_agree(bool platformAnswer)
    {
        VideoAdvertisement.platformReady = () => platformAnswer;

        Assert.Equal(platformAnswer, VideoAdvertisement.IsRewardVideoReady());
        Assert.Equal(platformAnswer, VideoAdvertisement.IsInitialized());
        Assert.Equal(platformAnswer, VideoAdvertisement.IsSupported());
    }

    [Fact]
    public void The_desktop_has_a_rewarded_video_ready_by_default()
    {
        Assert.True(platform());
    }

    [Fact]
    public void Full_screen_advertisements_show_nothing_store_nothing_and_survive_scene_loads()
    {
        using var host = new HeadlessHost();
        // A fresh GUID in the name rules out a leftover file, so its absence below shows nothing
        // was saved.
        var store = new PreferenceStore(Path.Combine(Path.GetTempPath(), "lanecross-ads-" + Guid.NewGuid().ToString("N") + ".json"));
        Preferences.Use(store);
        SceneManager.Register("AdsElsewhere", () => new SceneObject("Floor"));
        var ads = new SceneObject("Ads").AddComponent<InterstitialAdvertisement>();

        InterstitialAdvertisement.instance!.ShowQuitInterstitialAdvertisementIfNeeded();
        InterstitialAdvertisement.instance!.ShowLoseInterstitialAdvertisementIfNeeded();
        // The checks follow a scene change and a full frame, so an object lost with its scene
        // would be noticed.
        host.LoadScene("AdsElsewhere");
        host.Step();

        Assert.False(store.HasUnsavedChanges);
        Assert.False(File.Exists(store.FilePath));
        Assert.True(ads.Exists());
        Assert.Same(ads, InterstitialAdvertisement.instance);
    }
}
