using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// The anchor arithmetic of rect transforms, in the parent's rect space.
/// Anchors are fractions of the parent rect; the anchored position is the pivot's offset from the anchor
/// reference point (the anchor box at the pivot's fraction); the size is the anchor box plus the size delta.
/// </summary>
public static class RectLayout
{
    /// <summary>The element's size from its parent's size.</summary>
    public static Vector2 Size(Vector2 parentSize, Vector2 anchorMin, Vector2 anchorMax, Vector2 sizeDelta) =>
        (anchorMax - anchorMin) * parentSize + sizeDelta;

    /// <summary>The anchor reference point in the parent's rect space.</summary>
    public static Vector2 AnchorReference(CanvasRect parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot)
    {
        var min = parent.PointAt(anchorMin);
        var max = parent.PointAt(anchorMax);
        return min + (max - min) * pivot;
    }

    /// <summary>Where the element's pivot lies in the parent's rect space.</summary>
    public static Vector2 PivotPosition(CanvasRect parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition) =>
        AnchorReference(parent, anchorMin, anchorMax, pivot) + anchoredPosition;

    /// <summary>The element's rect in the parent's rect space (before the element's own scale).</summary>
    public static CanvasRect Compute(CanvasRect parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var size = Size(parent.Size, anchorMin, anchorMax, sizeDelta);
        var pivotAt = PivotPosition(parent, anchorMin, anchorMax, pivot, anchoredPosition);
        return new CanvasRect(pivotAt.X - size.X * pivot.X, pivotAt.Y - size.Y * pivot.Y, size.X, size.Y);
    }

    /// <summary>The size delta that gives the element <paramref name="size"/> under its anchors.</summary>
    public static Vector2 SizeDeltaFor(Vector2 size, Vector2 parentSize, Vector2 anchorMin, Vector2 anchorMax) =>
        size - (anchorMax - anchorMin) * parentSize;

    /// <summary>The anchored position that puts the element's rect at <paramref name="rect"/> in the parent.</summary>
    public static Vector2 AnchoredPositionFor(CanvasRect rect, CanvasRect parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot) =>
        rect.PointAt(pivot) - AnchorReference(parent, anchorMin, anchorMax, pivot);
}
