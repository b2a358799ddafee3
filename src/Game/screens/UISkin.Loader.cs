using LaneCross.Engine;

public static partial class UISkin
{
    private const float FocusGap = 6f;
    private const float FocusWidth = 3f;

    /// <summary>
    /// The ring around a default button that shows while Enter would press it: a child "Focus", hidden until focused.
    /// </summary>
    public static SceneObject FocusRing(Button button)
    {
        var ring = button.SceneObject.Element(DefaultButton.RingName, Place.Fill(-FocusGap, -FocusGap, -FocusGap, -FocusGap));
        ring.Image("Top", Place.TopBand(FocusWidth), Color.White).RaycastTarget = false;
        ring.Image("Bottom", Place.BottomBand(FocusWidth), Color.White).RaycastTarget = false;
        ring.Image("Left", Place.LeftBand(FocusWidth), Color.White).RaycastTarget = false;
        ring.Image("Right", Place.RightBand(FocusWidth), Color.White).RaycastTarget = false;
        ring.SetActive(false);
        return ring;
    }

    /// <summary>The loader's dimming, over the whole screen; it takes every press while the loader shows.</summary>
    public static Image LoaderDim(SceneObject loader)
    {
        var dim = loader.Blocker(BlockerAlpha, "Dim");
        dim.Color = Ink.WithAlpha(BlockerAlpha);
        return dim;
    }

    /// <summary>The dark plate the spinner and its caption stand on, so they read over any screen.</summary>
    public static SceneObject LoaderPlate(SceneObject loader, string name, Place place) =>
        Decoration(loader, name, place, "panel_hud").SceneObject;

    /// <summary>The loader's spinner: the kit's ring of dots, the brightest leading clockwise, to be turned in 45° steps.</summary>
    public static SceneObject Spinner(SceneObject parent, string name, Place place)
    {
        var spinner = parent.Element(name, place);
        Decoration(spinner, "Dots", Place.Stretch, "loading_spinner");
        return spinner;
    }
}
