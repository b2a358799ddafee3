namespace LaneCross.Engine;

public enum SelectableTransition
{
    None,
    /// <summary>The target graphic is tinted with the state's colour from <see cref="Selectable.Colors"/>.</summary>
    ColorTint,
}
