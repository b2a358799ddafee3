/*
 * Measures the content against the viewport and turns the result into clamp offsets and normalized
 * positions. Bounds gives both extents in the view's local space, and ClampOffset, NormalizedOn
 * and SetNormalizedOn measure again on each call. Setting a position ends in MoveContentTo, which
 * clamps and reports. Bounds needs a non-null Content, so callers check that first.
 */
using System.Numerics;

namespace LaneCross.Engine;

public partial class ScrollRect
{
    // Content bounds in the viewport's local space; content smaller than the view is padded around its pivot.
    private (CanvasRect View, Vector2 Min, Vector2 Max) Bounds()
    {
        var viewPlacement = UILayout.GetPlacement(ViewRect);
        var view = viewPlacement.LocalRect;
        var c = UILayout.GetCanvasRect(Content!);
        var min = viewPlacement.ToLocal(c.Min);
        var max = viewPlacement.ToLocal(c.Max);
        for (int axis = 0; axis < 2; axis++)
        {
            float size = Get(max, axis) - Get(min, axis), viewSize = Get(view.Size, axis);
            if (size >= viewSize) continue;
            // The padded extent equals the view's size: a view of 100 with content of 60 and pivot
            // 1 moves min down by 40 and leaves max, so clamping lines up the max edges.
            float grow = viewSize - size, pivot = Get(Content!.Pivot, axis);
            min = With(min, axis, Get(min, axis) - grow * pivot);
            max = With(max, axis, Get(max, axis) + grow * (1 - pivot));
        }
        return (view, min, max);
    }

    private Vector2 ClampOffset()
    {
        var (view, min, max) = Bounds();
        var offset = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            float lo = Get(min, axis), hi = Get(max, axis);
            // With a view of 0 to 100, content at 10 to 150 gives -10, and content at -150 to 90
            // gives 10.
            float d = lo > Get(view.Min, axis) ? Get(view.Min, axis) - lo
                : hi < Get(view.Max, axis) ? Get(view.Max, axis) - hi : 0;
            offset = With(offset, axis, d);
        }
        return offset;
    }

    private float NormalizedOn(int axis)
    {
        if (Content is null) return 0;
        var (view, min, max) = Bounds();
        float hidden = Get(max, axis) - Get(min, axis) - Get(view.Size, axis);
        if (hidden <= 0.001f) return 0;
        // Content at -50 to 150 in a view of 0 to 100 hides 100, so this gives 0.5.
        return Math.Clamp((Get(view.Min, axis) - Get(min, axis)) / hidden, 0f, 1f);
    }

    private void SetNormalizedOn(int axis, float value)
    {
        if (Content is null) return;
        // Entries added this frame must be in place before the content's length is read.
        if (Content.Owner.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } group) group.Arrange();
        var (view, min, max) = Bounds();
        float hidden = Get(max, axis) - Get(min, axis) - Get(view.Size, axis);
        if (hidden <= 0) return;
        float wantedMin = Get(view.Min, axis) - Math.Clamp(value, 0f, 1f) * hidden;
        float shift = wantedMin - Get(min, axis);
        MoveContentTo(Content.AnchoredPosition + With(Vector2.Zero, axis, shift));
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
