using LaneCross.Engine;

/// <summary>
/// Marks the button Enter presses on its page or overlay: the page manager focuses it whenever its screen becomes the
/// topmost one. While it is focused its child "Focus" (the skin's focus ring, if the layout gave it one) shows, so a
/// player sees what Enter will press. A layout puts it on at most one button of a screen.
/// </summary>
public sealed class DefaultButton : Component
{
    public const string RingName = "Focus";

    private SceneObject? ring;

    protected override void Awake() => ring = Transform.Find(RingName)?.Owner;

    protected override void LateUpdate()
    {
        if (ring is null) return;
        var focused = EventSystem.Current.CurrentSelected == SceneObject;
        if (ring.ActiveSelf != focused) ring.SetActive(focused);
    }
}
