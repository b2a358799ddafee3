namespace LaneCross.Engine;

public sealed partial class World
{
    private readonly List<SceneObject> roots = new();
    private long nextRootOrder;

    /// <summary>
    /// Root objects in sibling order: creation order (a root that leaves its parent comes last) unless reordered with
    /// <see cref="Transform.SetSiblingIndex"/> and the like. Root canvases of one sorting order draw in this order.
    /// </summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    internal void AddRoot(SceneObject sceneObject)
    {
        sceneObject.rootOrder = nextRootOrder++;
        roots.Add(sceneObject);
    }

    // Every object starts as a root, so a child being placed is nearly always the last one: search from the end.
    internal void RemoveRoot(SceneObject sceneObject)
    {
        var index = roots.LastIndexOf(sceneObject);
        if (index >= 0) roots.RemoveAt(index);
    }

    internal int RootIndexOf(SceneObject sceneObject) => roots.IndexOf(sceneObject);

    /// <summary>Moves a root to <paramref name="index"/> (clamped) among the roots.</summary>
    internal void MoveRoot(SceneObject sceneObject, int index)
    {
        var at = roots.IndexOf(sceneObject);
        if (at < 0) return;
        roots.RemoveAt(at);
        roots.Insert(Math.Clamp(index, 0, roots.Count), sceneObject);
        // Orders are renumbered only on a move (rare), so comparing two roots never searches the list.
        for (var i = 0; i < roots.Count; i++) roots[i].rootOrder = i;
        nextRootOrder = roots.Count;
    }
}
