using LaneCross.Engine;

/// <summary>Until the toggle's two pictures exist, its caption says the speed it runs: x1 while on, x2 while off.</summary>
public sealed class SpeedToggleLook : Component
{
    public Text? caption;
    [NotCopied] private Toggle? toggle;

    protected override void Awake() => toggle = GetComponent<Toggle>();

    protected override void LateUpdate()
    {
        if (caption is null || toggle is null) return;
        var text = toggle.IsOn ? "x1" : "x2";
        if (caption.Content != text) caption.Content = text;
    }
}
