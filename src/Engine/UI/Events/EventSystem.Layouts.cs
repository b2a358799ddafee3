namespace LaneCross.Engine;

public sealed partial class EventSystem
{
    private readonly List<LayoutGroup> layoutGroups = [];
    private readonly List<(int Depth, LayoutGroup Group)> arranging = [];

    /// <summary>Whether layouts are arranged again at the end of each frame, for the host to draw; a host that draws nothing turns it off.</summary>
    public bool ArrangesAfterFrame { get; set; } = true;

    internal void Register(LayoutGroup g)
    {
        if (!layoutGroups.Contains(g)) layoutGroups.Add(g);
    }

    internal void Unregister(LayoutGroup g) => layoutGroups.Remove(g);

    // The host draws after the frame: rects must show what this frame's code left.
    public void EndOfFrame(World world)
    {
        if (ArrangesAfterFrame) ArrangeLayouts();
    }

    /// <summary>Arranges every active layout group now (it happens anyway at the start of each frame, and at its end unless <see cref="ArrangesAfterFrame"/> is off).</summary>
    public void ArrangeLayouts()
    {
        UILayout.Invalidate();
        arranging.Clear();
        foreach (var g in layoutGroups)
            if (g.IsActiveAndEnabled) arranging.Add((Depth(g.Transform), g));
        // Deepest groups first, so a group that fits its children sees their final sizes.
        arranging.Sort(DeepestFirst);
        foreach (var (_, g) in arranging) g.Arrange();
        UILayout.Invalidate();
    }

    // A comparison, not a comparer: sorting with a comparer makes a new delegate on every call.
    private static readonly Comparison<(int Depth, LayoutGroup Group)> DeepestFirst =
        static (a, b) => b.Depth.CompareTo(a.Depth);

    private static int Depth(Transform t)
    {
        int depth = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) depth++;
        return depth;
    }
}
