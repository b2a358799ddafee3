using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// A 2D area taking part in trigger reports while enabled on an active object. Reports go to the components
/// of this object and, when a <see cref="Rigidbody2D"/> sits on it or an ancestor, to that body's object too;
/// colliders attached to the same body never report each other.
/// </summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>Centre of the area relative to the object's position, in local units (scaled by the transform).</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// A mark the game keeps for its own reasons (say, "this unit's life is full"): a trigger whose
    /// <see cref="IgnoresMarkedOn"/> holds this collider's layer hears no enter or stay from it while it is set. Exits
    /// always come. Read as reports are delivered, so a change made by a handler counts for the reports after it.
    /// </summary>
    [field: NotCopied]
    public bool Marked { get; set; }

    /// <summary>
    /// Layers (bit per layer) whose marked colliders this one's objects do not hear enter or stay reports from: for a
    /// handler that ignores such reports anyway. Counts from the next step, like any change to handlers.
    /// </summary>
    public int IgnoresMarkedOn { get; set; }

    /// <summary>The nearest body on this object or its ancestors, as of the latest physics step.</summary>
    [field: NotCopied]
    public Rigidbody2D? AttachedRigidbody { get; internal set; }

    /// <summary>The area in world units, computed from the transform now.</summary>
    public Aabb2D Bounds => ComputeBounds();

    // The physics system's own records of this collider: a copy is registered afresh.
    /// <summary>Slot in the physics system; −1 while not registered.</summary>
    [field: NotCopied]
    internal int ProxyId { get; set; } = -1;

    /// <summary>Set when a body or trigger handler on this object or an ancestor came or went, or the branch moved.</summary>
    [field: NotCopied]
    internal bool BodyStale { get; set; } = true;

    /// <summary>The attached body's id when it was resolved; 0 for none.</summary>
    [field: NotCopied]
    internal int BodyGroup { get; set; }

    /// <summary>The attached body's object when it is not this collider's own: it hears this collider's reports too.</summary>
    [field: NotCopied]
    internal SceneObject? BodyOwner { get; set; }

    // What the refresh of every step needs, kept on the collider so that it reads no other object but the transform.
    /// <summary>This object's transform, noted when the collider joins.</summary>
    [field: NotCopied]
    internal Transform? Place { get; set; }

    /// <summary>This object's layer, noted when the collider joins and whenever the object's layer is set.</summary>
    [field: NotCopied]
    internal int PlacedLayer { get; set; }

    /// <summary>Set when the collider is disabled, deactivated or removed: the next refresh drops it.</summary>
    [field: NotCopied]
    internal bool Left { get; set; }

    /// <summary>How many trigger handlers this object and the body's object had when the body was last looked up.</summary>
    [field: NotCopied]
    internal int OwnHandlers { get; set; }

    [field: NotCopied]
    internal int BodyHandlers { get; set; }

    public bool OverlapPoint(Vector2 point) => ComputeBounds().Contains(point);

    protected internal override void OnEnable() => Physics2DSystem.Of(this).Register(this);

    protected internal override void OnDisable() => Left = true;

    internal abstract Aabb2D ComputeBounds();
}
