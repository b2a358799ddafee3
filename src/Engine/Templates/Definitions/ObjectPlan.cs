using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// One object of a template as its definition (and the bases under it) says: the settings merged, later files
/// overriding earlier ones, then read into values.
/// </summary>
internal sealed class ObjectPlan(string name, ObjectPlan? parent, SourceSpot spot)
{
    public string Name { get; set; } = name;

    public ObjectPlan? Parent { get; } = parent;

    public SourceSpot Spot { get; } = spot;

    /// <summary>"/" for the root, "/AttackRange", "/Body/Arm".</summary>
    public string Path => Parent is null ? "/" : Parent.Parent is null ? "/" + Name : Parent.Path + "/" + Name;

    public Dictionary<string, SettingSyntax> Settings { get; } = new(StringComparer.Ordinal);

    public List<ComponentPlan> Components { get; } = new();

    public List<ObjectPlan> Children { get; } = new();

    public string? Tag { get; set; }

    public int? Layer { get; set; }

    public Vector3? Position { get; set; }

    public float? Rotation { get; set; }

    public Vector3? Scale { get; set; }

    public bool? Active { get; set; }

    public ObjectPlan? Child(string name) => Children.Find(c => c.Name == name);

    public ObjectPlan AddChild(string name, SourceSpot spot)
    {
        var child = new ObjectPlan(name, this, spot);
        Children.Add(child);
        return child;
    }
}
