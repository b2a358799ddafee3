namespace LaneCross.Engine;

/// <summary>
/// Base of controls the pointer can press. Holds the interactable flag and shows one of four looks:
/// Disabled when not interactable (own flag, any canvas group above, or inactive), Pressed while a pointer
/// pressed on it is held over it, Highlighted while a pointer hovers, otherwise Normal.
/// The look is re-checked every frame by the event system, so a canvas group change shows on the next frame.
/// </summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool interactable = true;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            RefreshState(instant: false);
        }
    }

    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The graphic tinted by the transition; the object's own graphic when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public SelectionState CurrentState { get; private set; } = SelectionState.Normal;

    protected bool IsPointerInside { get; private set; }

    protected bool IsPointerDown { get; private set; }

    /// <summary>Interactable by its own flag and every canvas group above it, and active.</summary>
    public bool IsInteractable() =>
        interactable && IsActiveAndEnabled && CanvasGroup.EffectiveInteractable(SceneObject);

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnEnable()
    {
        EventSystem.Current.Register(this);
        RefreshState(instant: true);
    }

    protected internal override void OnDisable()
    {
        EventSystem.Current.Unregister(this);
        IsPointerDown = false;
        IsPointerInside = false;
        CurrentState = SelectionState.Normal;
        DoStateTransition(SelectionState.Normal, instant: true);
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (e.Button != 0) return;
        if (IsInteractable()) EventSystem.Current.SetSelected(SceneObject);
        IsPointerDown = true;
        RefreshState(instant: false);
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        if (e.Button != 0) return;
        IsPointerDown = false;
        RefreshState(instant: false);
    }

    public virtual void OnPointerEnter(PointerEventData e)
    {
        IsPointerInside = true;
        RefreshState(instant: false);
    }

    public virtual void OnPointerExit(PointerEventData e)
    {
        IsPointerInside = false;
        RefreshState(instant: false);
    }

    /// <summary>Recomputes the look and shows it if it changed.</summary>
    public void RefreshState(bool instant)
    {
        var state = !IsInteractable() ? SelectionState.Disabled
            : IsPointerDown && IsPointerInside ? SelectionState.Pressed
            : IsPointerInside ? SelectionState.Highlighted
            : SelectionState.Normal;
        if (state == CurrentState && !instant) return;
        CurrentState = state;
        DoStateTransition(state, instant);
    }

    /// <summary>Shows the look of <paramref name="state"/>; fades over the colour block's duration unless instant.</summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        if (Transition != SelectableTransition.ColorTint || TargetGraphic is null) return;
        TargetGraphic.CrossFadeTint(Colors.For(state), instant ? 0f : Colors.FadeDuration);
    }
}
