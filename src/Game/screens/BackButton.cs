using LaneCross.Engine;

/// <summary>
/// Marks the button Esc presses on its page or overlay (back, cancel, close), so the key does exactly what that button
/// does, sound and follow-up included. A screen without one ignores Esc. A layout puts it on at most one button.
/// </summary>
public sealed class BackButton : Component
{
    /// <summary>Presses the marked button as a click would, if it can be pressed now.</summary>
    public void Press() => GetComponent<Button>()?.Press();
}
