namespace LaneCross.Engine;

/// <summary>The order of a depth-first walk of the world: roots in sibling order, each parent before its children.</summary>
internal static class HierarchyOrder
{
    /// <summary>Negative when <paramref name="a"/> comes before <paramref name="b"/>, zero for the same transform.</summary>
    public static int Compare(Transform a, Transform b)
    {
        if (a == b) return 0;
        int depthA = Depth(a), depthB = Depth(b);
        var upA = Ancestor(a, depthA - depthB);
        var upB = Ancestor(b, depthB - depthA);
        // One lies inside the other: the ancestor comes first.
        if (upA == upB) return depthA.CompareTo(depthB);
        while (upA.Parent != upB.Parent)
        {
            upA = upA.Parent!;
            upB = upB.Parent!;
        }
        if (upA.Parent is not { } parent) return upA.Owner.rootOrder.CompareTo(upB.Owner.rootOrder);
        return parent.Children.IndexOf(upA).CompareTo(parent.Children.IndexOf(upB));
    }

    private static int Depth(Transform t)
    {
        var depth = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) depth++;
        return depth;
    }

    private static Transform Ancestor(Transform t, int levels)
    {
        for (var i = 0; i < levels; i++) t = t.Parent!;
        return t;
    }
}
