namespace LaneCross.Engine;

/// <summary>Inner margins of a layout group in canvas units; negative values let children overlap the edge.</summary>
public sealed class RectPadding : IDeepCopy
{
    public float Left { get; set; }
    public float Right { get; set; }
    public float Top { get; set; }
    public float Bottom { get; set; }

    public object DeepCopy(ObjectRemap remap) => new RectPadding { Left = Left, Right = Right, Top = Top, Bottom = Bottom };
}
