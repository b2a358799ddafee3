namespace LaneCross.Engine;

/// <summary>
/// An on/off control flipped by a tap or Enter. <see cref="OnValueChanged"/> fires when the value changes,
/// whether by the player or by code (use <see cref="SetIsOnWithoutNotify"/> to stay quiet).
/// </summary>
public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private bool isOn;
    private ToggleGroup? group;
    private Graphic? graphic;

    public UIEvent<bool> OnValueChanged { get; set; } = new();

    /// <summary>Shown (enabled) only while the toggle is on, such as a check mark or a lit star.</summary>
    public Graphic? Graphic
    {
        get => graphic;
        set
        {
            graphic = value;
            ShowGraphic();
        }
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Remove(this);
            group = value;
            group?.Add(this);
            if (isOn && group is not null) group.TurnOthersOff(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (e.Button == 0) Flip();
    }

    public virtual void OnSubmit() => Flip();

    protected internal override void Awake()
    {
        base.Awake();
        ShowGraphic();
    }

    // A copy made from a template joins a group outside the template here.
    protected internal override void OnEnable()
    {
        base.OnEnable();
        group?.Add(this);
    }

    protected internal override void OnDestroy() => group?.Remove(this);

    private void Flip()
    {
        if (!IsInteractable()) return;
        if (isOn && group is { AllowSwitchOff: false }) return;
        IsOn = !isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        isOn = value;
        if (value) group?.TurnOthersOff(this);
        ShowGraphic();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void ShowGraphic()
    {
        if (graphic is not null) graphic.Enabled = isOn;
    }
}
