using LaneCross.Engine;

/// <summary>
/// The title picture dimmed toward <see cref="UISkin.Ink"/>, behind a menu page. The title scene clears to ink, so the
/// picture drawn part-transparent over that clear looks exactly as the picture under an ink veil would, at one
/// full-screen pass fewer: on a software renderer at full HD that pass is a large share of a menu frame.
/// </summary>
public static class ShadedBackdrop
{
    public const string Picture = "Textures/title/title_bg";

    /// <summary>The backdrop image, stretched over <paramref name="page"/>; <paramref name="shade"/> is the veil's opacity.</summary>
    public static Image Build(SceneObject page, string name, float shade) =>
        page.Image(name, Place.Stretch, Color.White.WithAlpha(1f - shade), Resources.LoadSprite(Picture));
}
