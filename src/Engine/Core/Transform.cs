/*
 * Stores local placement and derives world placement by walking up Parent on every read, so moving
 * a parent moves its whole branch with nothing to refresh. The hierarchy is held twice, as Parent
 * and as the parent's children list, with the world's roots standing in for that list when there
 * is no parent. SetParent changes both sides together and then lets the owner recompute its active
 * state, which depends on its ancestors.
 */
using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// Position, rotation about z (degrees) and scale of a scene object, and its place in the hierarchy.
/// World values are computed from the parent chain on demand.
/// </summary>
public class Transform
{
    private readonly List<Transform> children = new();

    internal Transform(SceneObject owner)
    {
        Owner = owner;
    }

    public SceneObject Owner { get; internal set; }

    public Transform? Parent { get; private set; }

    public Vector3 LocalPosition { get; set; }

    public float LocalRotation
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (this is RectTransform) UILayout.Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (this is RectTransform) UILayout.Invalidate();
        }
    } = Vector3.One;

    public int ChildCount => children.Count;

    internal List<Transform> Children => children;

    public Transform GetChild(int index) => children[index];

    /// <summary>
    /// For a root this is its place among the world's roots, or 0 for a template root, which has no
    /// world.
    /// </summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Owner.World?.RootIndexOf(Owner) ?? 0;

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves this transform among its siblings (the world's roots for a root); the index is clamped.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            Owner.World?.MoveRoot(Owner, index);
            return;
        }
        // The index counts the list without this transform: moving A to 1 in A, B, C gives B, A,
        // C.
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public float Rotation
    {
        // Angles add up without wrapping: 350 under a parent at 20 reads 370.
        get => Parent is null ? LocalRotation : Parent.Rotation + LocalRotation;
        set => LocalRotation = Parent is null ? value : value - Parent.Rotation;
    }

    public Vector3 LossyScale => Parent is null ? LocalScale : Parent.LossyScale * LocalScale;

    /// <summary>Maps a point in this transform's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        // Scale, then rotation, then offset: (1, 0, 0) with scale 2, rotation 90 and position (5,
        // 0, 0) lands at about (5, 2, 0).
        var scaled = local * LossyScale;
        var rotated = Rotate(scaled, Rotation);
        return Position + rotated;
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Undoes TransformPoint in reverse order, so the scale is divided out last.
        var offset = Rotate(world - Position, -Rotation);
        var scale = LossyScale;
        return new Vector3(Divide(offset.X, scale.X), Divide(offset.Y, scale.Y), Divide(offset.Z, scale.Z));
    }

    public void Translate(Vector3 delta) => LocalPosition += delta;

    /// <summary>Moves this transform under <paramref name="parent"/>; by default its world placement is kept.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        // Starts at the new parent itself, so parenting to oneself throws too. Both checks come
        // before any change, leaving the hierarchy intact on failure.
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException($"\"{Owner.Name}\" cannot become a child of its own descendant \"{parent!.Owner.Name}\".");
        }
        if (parent is not null && parent.Owner.IsTemplate != Owner.IsTemplate)
        {
            throw new InvalidOperationException($"\"{Owner.Name}\" and \"{parent.Owner.Name}\" must both be templates or both be live objects.");
        }

        // Read before relinking, because these values are computed through the old parent.
        var position = Position;
        var rotation = Rotation;
        var wasActive = Owner.ActiveInHierarchy;

        if (Parent is null) Owner.World?.RemoveRoot(Owner);
        else Parent.children.Remove(this);

        Parent = parent;
        if (parent is null) Owner.World?.AddRoot(Owner);
        else parent.children.Add(this);
        if (this is RectTransform) UILayout.Invalidate();
        // The colliders of the branch may now belong to another body.
        Physics2DSystem.MarkBodiesStale(Owner);

        // Only position and rotation are restored. LocalScale stays, so a scale of 1 moved under a
        // parent of scale 2 doubles in world size.
        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
        }
        // Comes last because it can run enable and disable callbacks, which then see the final
        // parent and placement.
        Owner.OnHierarchyActiveChanged(wasActive);
    }

    /// <summary>Finds a descendant by a slash-separated path of names, such as "background/Save/CardNum".</summary>
    public Transform? Find(string path)
    {
        // Takes the first live match at each level and never backtracks, so a same-named later
        // sibling is not searched. An empty path returns this transform.
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.Owner.Name == part && !child.Owner.IsRemovalRequested)
                {
                    next = child;
                    break;
                }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    internal static Vector3 Rotate(Vector3 v, float degrees)
    {
        if (degrees == 0f) return v;
        var radians = degrees * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector3(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos, v.Z);
    }

    /// <summary>
    /// An axis scaled to zero has no inverse; 0 keeps infinity and NaN out of local positions.
    /// </summary>
    private static float Divide(float value, float scale) => scale == 0f ? 0f : value / scale;

    internal virtual void CopyFrom(Transform source)
    {
        LocalPosition = source.LocalPosition;
        LocalRotation = source.LocalRotation;
        LocalScale = source.LocalScale;
    }

    /// <summary>
    /// Virtual so that a copy gets the same kind of transform as its source.
    /// </summary>
    internal virtual Transform CreateFor(SceneObject owner) => new(owner);
}
