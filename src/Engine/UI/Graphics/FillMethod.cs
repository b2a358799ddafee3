namespace LaneCross.Engine;

public enum FillMethod
{
    Horizontal,
    Vertical,
    /// <summary>A pie from twelve o'clock, clockwise; drawn by the host.</summary>
    Radial360,
}
