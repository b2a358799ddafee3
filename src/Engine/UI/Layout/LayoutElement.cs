namespace LaneCross.Engine;

/// <summary>Overrides what a layout group takes as this child's size; negative values mean "use the current size".</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group leaves this child where it is and gives it no room.</summary>
    public bool IgnoreLayout { get; set; }

    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
}
