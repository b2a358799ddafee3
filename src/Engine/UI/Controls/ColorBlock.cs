/*
 * Maps a selectable's state to a tint, which Selectable fades its target graphic to over
 * FadeDuration seconds.
 */
namespace LaneCross.Engine;

/// <summary>The tints of a selectable's four looks and how fast it fades between them.</summary>
public readonly record struct ColorBlock(
    Color Normal,
    Color Highlighted,
    Color Pressed,
    Color Disabled,
    float ColorMultiplier = 1f,
    float FadeDuration = 0.1f)
{
    public static readonly ColorBlock Default = new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));

    public Color For(SelectionState state)
    {
        var c = state switch
        {
            SelectionState.Highlighted => Highlighted,
            SelectionState.Pressed => Pressed,
            SelectionState.Disabled => Disabled,
            _ => Normal,
        };
        // The multiplier scales alpha as well, and each channel is capped at 1: the default
        // disabled alpha of 0.5 becomes 1 with a multiplier of 2, so the half transparency is
        // lost.
        return new Color(
            Math.Min(c.R * ColorMultiplier, 1f), Math.Min(c.G * ColorMultiplier, 1f),
            Math.Min(c.B * ColorMultiplier, 1f), Math.Min(c.A * ColorMultiplier, 1f));
    }
}
