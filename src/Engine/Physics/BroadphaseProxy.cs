namespace LaneCross.Engine;

/// <summary>
/// What the overlap search knows of one collider: plain data, so the search never touches scene objects.
/// <see cref="Group"/> is the attached body's id (0 for none); colliders of one body never report each other.
/// </summary>
internal struct BroadphaseProxy
{
    public int Id;
    public Aabb2D Bounds;
    public int Layer;
    public bool IsTrigger;
    public int Group;
}
