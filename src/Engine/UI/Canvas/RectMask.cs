namespace LaneCross.Engine;

/// <summary>Clips the graphics below it (and pointer hits on them) to its own rect. Scroll views put one on their viewport.</summary>
public sealed class RectMask : Component
{
}
