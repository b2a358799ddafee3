using LaneCross.Engine;

public static partial class GameUtils
{
    /// <summary>
    /// Raises every sprite of <paramref name="g"/> and of its active descendants by <paramref name="offset"/>, so
    /// a unit released later draws over earlier ones while its own parts keep their layering.
    /// </summary>
    public static SceneObject SetUnitOrderInLayer(SceneObject g, int offset)
    {
        Raise(g, offset);
        return g;
    }

    private static void Raise(SceneObject o, int offset)
    {
        if (o.GetComponent<SpriteRenderer>() is { } renderer) renderer.SortingOrder += offset;
        for (var i = 0; i < o.Transform.ChildCount; i++)
        {
            var child = o.Transform.GetChild(i).Owner;
            if (child.ActiveSelf) Raise(child, offset);
        }
    }
}
