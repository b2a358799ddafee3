namespace LaneCross.Engine;

/// <summary>A selectable that raises <see cref="OnClick"/> on a tap (press and release over it, no drag) or on Enter while selected.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    private Coroutine? submitLook;

    public UIEvent OnClick { get; set; } = new();

    /// <summary>Raises <see cref="OnClick"/> if the button is active and interactable.</summary>
    public void Press()
    {
        if (!IsInteractable()) return;
        OnClick.Invoke();
    }

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (e.Button == 0) Press();
    }

    public virtual void OnSubmit()
    {
        Press();
        if (!IsInteractable()) return;
        DoStateTransition(SelectionState.Pressed, instant: false);
        if (submitLook is not null) StopCoroutine(submitLook);
        submitLook = StartCoroutine(EndSubmitLook());
    }

    // The pressed look of a keyboard press lasts one fade, counted in real time.
    private IEnumerator<Wait?> EndSubmitLook()
    {
        yield return new WaitForSecondsRealtime(Colors.FadeDuration);
        submitLook = null;
        DoStateTransition(CurrentState, instant: false);
    }
}
