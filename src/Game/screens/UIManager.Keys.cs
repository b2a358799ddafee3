using LaneCross.Engine;

/// <summary>
/// The keyboard on the screens. Esc is Back, for the topmost thing: it presses the <see cref="BackButton"/> of the
/// current overlay (a dialog's cancel, or its OK when that is its only button), or when no overlay is up that of the
/// page on screen; it does nothing while the loader shows or an overlay is closing. Enter presses the focused button
/// (the event system submits it); focus goes to the topmost screen's <see cref="DefaultButton"/> at every page or
/// overlay change, and to nothing while the loader shows or the topmost overlay closes, so Enter never reaches a
/// button under a new overlay.
/// </summary>
public sealed partial class UIManager
{
    private int backKeyFrame = -1;

    /// <summary>
    /// Whether Esc belongs to the screens this frame: it was used, or would be (the loader or an overlay is up, or the
    /// page has a back button). Scene code that answers Esc too, such as the battle's pause key, asks this first.
    /// </summary>
    public bool TakesBackKey => backKeyFrame == Time.FrameCount || BackKeyOwner() is not null;

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape)) PressBack();
    }

    /// <summary>What Esc does: presses the back button of the topmost dialog, overlay or page, if it offers one.</summary>
    public void PressBack()
    {
        var owner = BackKeyOwner();
        if (owner is null) return;
        backKeyFrame = Time.FrameCount;
        if (owner == LoadCanvas || IsOverlayClosing()) return;
        owner.GetComponentInChildren<BackButton>()?.Press();
    }

    /// <summary>Clears the focus, then focuses the default button of the topmost screen if it offers one.</summary>
    public void RefreshFocus()
    {
        var events = EventSystem.Current;
        events.SetSelected(null);
        if (LoadCanvas.ActiveSelf) return;
        var top = overlay.Exists() ? overlay : CurrentPage();
        if (IsClosing(top)) return;
        if (top?.GetComponentInChildren<DefaultButton>()?.GetComponent<Selectable>() is { } button && button.IsInteractable())
            events.SetSelected(button.SceneObject);
    }

    // The loader, else the current overlay (it takes Esc even without a back button: nothing under it may hear it),
    // else the page on screen when it has a back button.
    private SceneObject? BackKeyOwner()
    {
        if (LoadCanvas.ActiveSelf) return LoadCanvas;
        if (overlay.Exists()) return overlay;
        var page = CurrentPage();
        return page?.GetComponentInChildren<BackButton>() is null ? null : page;
    }
}
