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

    /// <summary>This proxy's layer as a bit, and the layers it reports, taken from the matrix before each search.</summary>
    public uint LayerBit;
    public uint ReportsTo;
}
