namespace LaneCross.Desktop.Text;

/// <summary>Where a block of text sits in its rect: -1 left/top, 0 centre, 1 right/bottom.</summary>
internal readonly record struct TextAlign(int Horizontal, int Vertical)
{
    public static readonly TextAlign TopLeft = new(-1, -1);
    public static readonly TextAlign Centre = new(0, 0);
}
