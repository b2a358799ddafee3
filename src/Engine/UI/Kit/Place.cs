using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// Where an element sits in its parent, as the rect transform holds it. The corner and edge presets put the anchor
/// and the pivot on the same point of parent and element, so <see cref="Offset"/> runs from the parent's corner to the
/// element's matching corner (x right, y up: <c>TopRight(-20, -20, …)</c> lies 20 units in from the top-right corner)
/// and equals the <see cref="RectTransform.AnchoredPosition"/> a tween would move.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    /// <summary>The whole parent rect.</summary>
    public static Place Stretch => new(Vector2.Zero, Vector2.One, Half, Vector2.Zero, Vector2.Zero);

    /// <summary>The parent rect less the given inner margins.</summary>
    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, Half, new((left - right) / 2, (bottom - top) / 2), new(-(left + right), -(top + bottom)));

    /// <summary>Between two fractions of the parent rect, such as a band from 20 % to 45 % of its height.</summary>
    public static Place Between(Vector2 anchorMin, Vector2 anchorMax) => new(anchorMin, anchorMax, Half, Vector2.Zero, Vector2.Zero);

    public static Place TopLeft(float x, float y, float width, float height) => At(0, 1, x, y, width, height);
    public static Place Top(float x, float y, float width, float height) => At(0.5f, 1, x, y, width, height);
    public static Place TopRight(float x, float y, float width, float height) => At(1, 1, x, y, width, height);
    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);
    public static Place Centre(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);
    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, x, y, width, height);
    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);
    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);
    public static Place BottomRight(float x, float y, float width, float height) => At(1, 0, x, y, width, height);

    /// <summary>A size only, centred: for children a row, a column or a list places.</summary>
    public static Place Sized(float width, float height) => Centre(0, 0, width, height);

    /// <summary>Full width, <paramref name="height"/> tall, its top <paramref name="y"/> from the parent's top (y up, so below is negative).</summary>
    public static Place TopBand(float height, float y = 0) => Band(new(0, 1), new(1, 1), new(0, y), new(0, height));

    public static Place BottomBand(float height, float y = 0) => Band(new(0, 0), new(1, 0), new(0, y), new(0, height));

    /// <summary>Full height, <paramref name="width"/> wide, its left edge <paramref name="x"/> from the parent's left.</summary>
    public static Place LeftBand(float width, float x = 0) => Band(new(0, 0), new(0, 1), new(x, 0), new(width, 0));

    public static Place RightBand(float width, float x = 0) => Band(new(1, 0), new(1, 1), new(x, 0), new(width, 0));

    /// <summary>The same place moved by (<paramref name="dx"/>, <paramref name="dy"/>).</summary>
    public Place Moved(float dx, float dy) => this with { Offset = Offset + new Vector2(dx, dy) };

    public void ApplyTo(RectTransform rect)
    {
        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.Pivot = Pivot;
        rect.AnchoredPosition = Offset;
        rect.SizeDelta = Size;
    }

    private static Place At(float ax, float ay, float x, float y, float width, float height)
    {
        var point = new Vector2(ax, ay);
        return new Place(point, point, point, new(x, y), new(width, height));
    }

    // A band's pivot sits on the edge it hugs, so its offset moves it in from that edge.
    private static Place Band(Vector2 anchorMin, Vector2 anchorMax, Vector2 offset, Vector2 size) =>
        new(anchorMin, anchorMax, (anchorMin + anchorMax) / 2, offset, size);
}
