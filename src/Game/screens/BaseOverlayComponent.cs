using LaneCross.Engine;

/// <summary>
/// An overlay that animates in and out: its animator gets "show" when it is shown and "hide" when it closes, and the
/// end of the hide animation calls <see cref="OnCloseAnimationFinish"/>, which takes this overlay off the manager's
/// stack wherever it is by then. Once closing it ignores further closes, so a second click does nothing.
/// </summary>
public class BaseOverlayComponent : Component, IOverlayUIContorller
{
    public const string ShowTrigger = "show";
    public const string HideTrigger = "hide";

    private Animator? animator;

    /// <summary>From a close until the end of the hide animation.</summary>
    public bool IsClosing { get; private set; }

    // Looked up on use: a manager may show the overlay before it has woken.
    private Animator? OwnAnimator => animator ??= GetComponent<Animator>();

    public virtual void Show(object? data) => PlayShow();

    public virtual void Hide()
    {
    }

    public void OnClickClose() => Close(null);

    public void OnCloseAnimationFinish()
    {
        IsClosing = false;
        UIManager.instance?.HideOverlay(SceneObject);
    }

    protected void PlayShow()
    {
        IsClosing = false;
        if (OwnAnimator is not { } a) return;
        a.ResetTrigger(HideTrigger);
        a.SetTrigger(ShowTrigger);
    }

    /// <summary>Plays the close sound, runs <paramref name="callback"/>, then the hide animation; ignored while closing.</summary>
    protected void Close(Action? callback)
    {
        if (IsClosing) return;
        IsClosing = true;
        UIManager.instance?.RefreshFocus();
        SoundManager.instance.PlaySE(SoundManager.SEData.Cancel, 0);
        try
        {
            callback?.Invoke();
        }
        finally
        {
            // A callback that showed this overlay again keeps it open; one that threw still lets it close.
            if (IsClosing) PlayHide();
        }
    }

    private void PlayHide()
    {
        if (OwnAnimator is not { } a)
        {
            OnCloseAnimationFinish();
            return;
        }
        a.ResetTrigger(ShowTrigger);
        a.SetTrigger(HideTrigger);
    }
}
