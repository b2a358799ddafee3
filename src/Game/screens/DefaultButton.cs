using LaneCross.Engine;

/// <summary>
/// Marks the button Enter presses on its page or overlay: the page manager focuses it whenever its screen becomes the
/// topmost one. A layout puts it on at most one button of a screen.
/// </summary>
public sealed class DefaultButton : Component
{
}
