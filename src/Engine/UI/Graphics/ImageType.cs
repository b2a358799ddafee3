namespace LaneCross.Engine;

public enum ImageType
{
    Simple,
    /// <summary>Nine-slice: the corners keep their size, the edges and centre stretch (see <see cref="Image.SliceBorder"/>).</summary>
    Sliced,
    /// <summary>Only <see cref="Image.FillAmount"/> of the picture is drawn, per <see cref="Image.FillMethod"/>.</summary>
    Filled,
}
