using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// Places its active children one after another (sibling order) along one axis, inside its rect less the padding.
/// Children are anchored to the group's top-left corner and keep their pivots. Arranged by the event system at the
/// start of each frame and again before drawing; <see cref="Arrange"/> does it at once.
/// </summary>
public abstract class LayoutGroup : Component
{
    public RectPadding Padding { get; set; } = new();

    public float Spacing { get; set; }

    /// <summary>Where the block of children sits when they leave room over.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>The group sets its children's widths (see <see cref="ChildForceExpandWidth"/>); otherwise they keep theirs.</summary>
    public bool ChildControlWidth { get; set; }

    public bool ChildControlHeight { get; set; }

    /// <summary>With control: children are widened to fill the room across (vertical group) or share the spare room along.</summary>
    public bool ChildForceExpandWidth { get; set; }

    public bool ChildForceExpandHeight { get; set; }

    /// <summary>The group resizes itself along its axis to just hold its children (like a scroll view's content).</summary>
    public bool FitToChildren { get; set; }

    /// <summary>0 lays children out along x (horizontal group), 1 along y from the top (vertical group).</summary>
    protected abstract int Axis { get; }

    protected internal override void OnEnable() => EventSystem.Current.Register(this);

    protected internal override void OnDisable() => EventSystem.Current.Unregister(this);

    public void Arrange()
    {
        var own = SceneObject.RectTransform;
        if (own is null) return;
        var children = ChildrenToPlace(own);
        int along = Axis, across = 1 - Axis;
        var parentSize = own.Parent is RectTransform p ? UILayout.GetPlacement(p).LocalRect.Size : Vector2.Zero;
        var size = UILayout.GetPlacement(own).LocalRect.Size;

        var sizes = sizeScratch;
        sizes.Clear();
        foreach (var c in children) sizes.Add(PreferredSize(c, size));
        float padAlong = along == 0 ? Padding.Left + Padding.Right : Padding.Top + Padding.Bottom;
        float padAcross = along == 0 ? Padding.Top + Padding.Bottom : Padding.Left + Padding.Right;
        float total = 0;
        foreach (var s in sizes) total += Get(s, along);
        total += Spacing * Math.Max(0, children.Count - 1) + padAlong;

        if (FitToChildren)
        {
            size = With(size, along, total);
            own.SizeDelta = RectLayout.SizeDeltaFor(size, parentSize, own.AnchorMin, own.AnchorMax);
            UILayout.Invalidate();
        }

        float roomAlong = Get(size, along) - padAlong, roomAcross = Get(size, across) - padAcross;
        if (ControlsSize(along) && ExpandsSize(along) && children.Count > 0 && total < Get(size, along))
        {
            float extra = (Get(size, along) - total) / children.Count;
            for (int i = 0; i < sizes.Count; i++) sizes[i] = With(sizes[i], along, Get(sizes[i], along) + extra);
            total = Get(size, along);
        }
        if (ControlsSize(across) && ExpandsSize(across))
            for (int i = 0; i < sizes.Count; i++) sizes[i] = With(sizes[i], across, roomAcross);

        var align = ChildAlignment.Fraction();
        // Distances are measured from the top-left corner inwards: x to the right, y downwards.
        float alignAlong = along == 0 ? align.X : 1 - align.Y;
        float alignAcross = along == 0 ? 1 - align.Y : align.X;
        float cursor = (along == 0 ? Padding.Left : Padding.Top) + (Get(size, along) - total) * alignAlong;
        float startAcross = along == 0 ? Padding.Top : Padding.Left;
        var ownRect = new CanvasRect(0, 0, size.X, size.Y);
        for (int i = 0; i < children.Count; i++)
        {
            var s = sizes[i];
            float acrossAt = startAcross + (roomAcross - Get(s, across)) * alignAcross;
            float x = along == 0 ? cursor : acrossAt;
            float yDown = along == 0 ? acrossAt : cursor;
            Place(children[i], new CanvasRect(x, size.Y - yDown - s.Y, s.X, s.Y), ownRect);
            cursor += Get(s, along) + Spacing;
        }
        // The scratch list is static: left filled, it would keep this world alive after it is dropped.
        children.Clear();
        UILayout.Invalidate();
    }

    private static void Place(RectTransform child, CanvasRect rect, CanvasRect parent)
    {
        var corner = new Vector2(0, 1);
        child.AnchorMin = corner;
        child.AnchorMax = corner;
        child.SizeDelta = rect.Size;
        child.AnchoredPosition = RectLayout.AnchoredPositionFor(rect, parent, corner, corner, child.Pivot);
    }

    private Vector2 PreferredSize(RectTransform child, Vector2 groupSize)
    {
        var current = RectLayout.Size(groupSize, child.AnchorMin, child.AnchorMax, child.SizeDelta);
        var element = UIComponents.Get<LayoutElement>(child.Owner);
        if (element is null) return current;
        var size = new Vector2(
            element.PreferredWidth >= 0 && ChildControlWidth ? element.PreferredWidth : current.X,
            element.PreferredHeight >= 0 && ChildControlHeight ? element.PreferredHeight : current.Y);
        return Vector2.Max(size, new Vector2(element.MinWidth, element.MinHeight));
    }

    // Arranging never nests, so one set of scratch lists serves every group.
    private static readonly List<RectTransform> childScratch = [];
    private static readonly List<Vector2> sizeScratch = [];

    private static List<RectTransform> ChildrenToPlace(RectTransform own)
    {
        var list = childScratch;
        list.Clear();
        for (int i = 0; i < own.ChildCount; i++)
        {
            if (own.GetChild(i) is not RectTransform child || !child.Owner.ActiveInHierarchy) continue;
            if (UIComponents.Get<LayoutElement>(child.Owner) is { IgnoreLayout: true }) continue;
            list.Add(child);
        }
        return list;
    }

    private bool ControlsSize(int axis) => axis == 0 ? ChildControlWidth : ChildControlHeight;

    private bool ExpandsSize(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
