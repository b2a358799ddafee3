using LaneCross.Engine;

namespace Talvor.Advertisements;

/// <summary>
/// The seam where full-screen advertisements would be shown. No advertisement is ever shown,
/// but the title keeps calling at the same points so a platform could be put behind it.
/// </summary>
public sealed class InterstitialAdvertisement : SingletonMonoBehavibour<InterstitialAdvertisement>
{
    protected override void Awake() => SceneObject.DontDestroyOnLoad(SceneObject);

    /// <summary>Called on every entry to the title; shows, reads and stores nothing.</summary>
    public void ShowQuitInterstitialAdvertisementIfNeeded()
    {
    }

    /// <summary>Called on the title after a lost battle; shows, reads and stores nothing.</summary>
    public void ShowLoseInterstitialAdvertisementIfNeeded()
    {
    }
}
