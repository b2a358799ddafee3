using LaneCross.Engine;

/// <summary>
/// A button that tells a tap from a press held for <see cref="HoldSeconds"/>: a release before then is a tap
/// (<see cref="onClick"/>, even off the button, unless a drag began), and a press still down when the time passes
/// raises <see cref="onLongPressed"/> at that moment, once, with no tap on release. The hold counts game time, so the
/// time scale stretches it. Only the primary pointer button counts.
/// </summary>
public sealed partial class ExtButton : Selectable, ISubmitHandler
{
    public const float HoldSeconds = 1.0f;

    public bool isLongPressed;
    public bool isDown;

    private ButtonClickedEvent m_OnClick = new();
    private ButtonClickedEvent m_LongPressed = new();

    [NotCopied] private Coroutine? pointerDown;
    [NotCopied] private Coroutine? finishSubmit;
    [NotCopied] private double pressedAt;

    public ButtonClickedEvent onClick
    {
        get => m_OnClick;
        set => m_OnClick = value;
    }

    public ButtonClickedEvent onLongPressed
    {
        get => m_LongPressed;
        set => m_LongPressed = value;
    }

    /// <summary>How far the current press is towards a hold, 0 to 1; 0 when nothing is held.</summary>
    public float HoldProgress => isDown && !isLongPressed ? Math.Clamp((float)(Time.Elapsed - pressedAt) / HoldSeconds, 0f, 1f) : 0f;

    public void Press()
    {
        if (IsInteractable()) m_OnClick.Invoke();
    }

    public void LongPress()
    {
        if (IsInteractable()) m_LongPressed.Invoke();
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (e.Button != 0) return;
        isDown = true;
        StopCoroutine(pointerDown);
        isLongPressed = false;
        pointerDown = StartCoroutine(PointerDown());
    }

    public override void OnPointerUp(PointerEventData e)
    {
        base.OnPointerUp(e);
        if (e.Button != 0) return;
        if (!isLongPressed && !e.Dragging) Press();
        isDown = false;
    }

    public void OnSubmit()
    {
        Press();
        if (!IsInteractable()) return;
        DoStateTransition(SelectionState.Pressed, instant: false);
        StopCoroutine(finishSubmit);
        finishSubmit = StartCoroutine(OnFinishSubmit());
    }

    private IEnumerator<Wait?> PointerDown()
    {
        pressedAt = Time.Elapsed;
        yield return new WaitForSeconds(HoldSeconds);
        isLongPressed = true;
        if (isDown) LongPress();
    }

    // The pressed look of a keyboard press lasts one fade of the colour transition, on real time.
    private IEnumerator<Wait?> OnFinishSubmit()
    {
        var fade = Colors.FadeDuration;
        var elapsed = 0f;
        while (elapsed < fade)
        {
            yield return null;
            elapsed += Time.UnscaledDeltaTime;
        }
        DoStateTransition(CurrentState, instant: false);
    }
}
