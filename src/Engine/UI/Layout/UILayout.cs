using System.Numerics;
using System.Runtime.CompilerServices;

namespace LaneCross.Engine;

/// <summary>
/// Computes rect transforms' places in their canvas. Results are cached until <see cref="Invalidate"/>, which every
/// change that can move a rect calls (a rect transform's anchors, pivot, position, size, rotation, scale or parent,
/// the screen's size, a root canvas coming or going), so a rect read right after a move already shows it.
/// On a rect transform the anchored position places the element; its LocalPosition is not used.
/// </summary>
public static class UILayout
{
    private static readonly ConditionalWeakTable<Transform, Entry> cache = new();
    private static int version;

    public static void Invalidate() => version++;

    internal static void Forget()
    {
        cache.Clear();
        version = 0;
    }

    public static CanvasRect GetCanvasRect(Transform transform) => GetPlacement(transform).Rect;

    public static CanvasPlacement GetPlacement(Transform transform)
    {
        var entry = cache.GetOrCreateValue(transform);
        if (entry.Version != version || !entry.Valid)
        {
            entry.Placement = Compute(transform);
            entry.Version = version;
            entry.Valid = true;
        }
        return entry.Placement;
    }

    /// <summary>The canvas an element belongs to: the outermost canvas of its rect hierarchy, if any.</summary>
    public static Canvas? GetCanvas(Transform transform) => RootOf(transform).Owner.GetComponent<Canvas>();

    /// <summary>The overlap of every <see cref="RectMask"/> at or above the element, or null when nothing clips it.</summary>
    public static CanvasRect? GetClipRect(Transform transform)
    {
        CanvasRect? clip = null;
        for (var t = transform; t is RectTransform; t = t.Parent!)
        {
            var mask = UIComponents.Get<RectMask>(t.Owner);
            if (mask is { Enabled: true })
            {
                var rect = GetCanvasRect(t);
                clip = clip is { } inner ? inner.Intersect(rect) : rect;
            }
            if (t.Parent is null) break;
        }
        return clip;
    }

    private static Transform RootOf(Transform transform)
    {
        var t = transform;
        while (t.Parent is RectTransform parent) t = parent;
        return t;
    }

    private static CanvasPlacement Compute(Transform transform)
    {
        if (transform is not RectTransform rect)
            return new CanvasPlacement(Vector2.Zero, Vector2.One, 0, default);
        if (transform.Parent is not RectTransform parentRect)
            return RootPlacement(rect);

        var parent = GetPlacement(parentRect);
        var pivotAt = RectLayout.PivotPosition(parent.LocalRect, rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition);
        var size = RectLayout.Size(parent.LocalRect.Size, rect.AnchorMin, rect.AnchorMax, rect.SizeDelta);
        var scale = new Vector2(rect.LocalScale.X, rect.LocalScale.Y);
        return new CanvasPlacement(
            parent.ToCanvas(pivotAt),
            parent.Scale * scale,
            parent.Rotation + rect.LocalRotation,
            OwnRect(rect.Pivot, size));
    }

    // A screen-space canvas spans the screen from (0, 0); other roots (world-space canvases included) lie about their own pivot.
    private static CanvasPlacement RootPlacement(RectTransform root)
    {
        var canvas = UIComponents.Get<Canvas>(root.Owner);
        if (canvas is { RenderMode: CanvasRenderMode.ScreenSpace })
            return new CanvasPlacement(Vector2.Zero, Vector2.One, 0, new CanvasRect(0, 0, canvas.Size.X, canvas.Size.Y));
        return new CanvasPlacement(Vector2.Zero, Vector2.One, 0, OwnRect(root.Pivot, root.SizeDelta));
    }

    private static CanvasRect OwnRect(Vector2 pivot, Vector2 size) => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    private sealed class Entry
    {
        public int Version;
        public bool Valid;
        public CanvasPlacement Placement;
    }
}
