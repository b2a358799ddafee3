using LaneCross.Engine;

/// <summary>
/// Colours a caption by whether its button can be pressed: <see cref="enable"/> while interactable,
/// <see cref="disable"/> while not. It follows the nearest standard button on its object or above it.
/// </summary>
public sealed class ButtonTextColor : Component
{
    public Color enable = new(0f, 0f, 0f, 1f);
    public Color disable = new(0.5f, 0.5f, 0.5f, 1f);
    public Button? parent;

    [NotCopied] private Text? text;
    [NotCopied] private bool? shown;

    protected override void Start()
    {
        text = GetComponent<Text>();
        parent = GetComponentInParent<Button>();
    }

    protected override void Update()
    {
        if (text is null || parent is null) return;
        var interactable = parent.Interactable;
        if (shown == interactable) return;
        shown = interactable;
        text.Color = interactable ? enable : disable;
    }
}
