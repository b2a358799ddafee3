namespace LaneCross.Engine;

/// <summary>An object block as written: its properties, components and child objects, in file order.</summary>
internal sealed class ObjectSyntax(string? name, SourceSpot spot)
{
    /// <summary>The name on its "object Name" line; null for the file's root.</summary>
    public string? Name { get; } = name;

    public SourceSpot Spot { get; } = spot;

    public List<SettingSyntax> Properties { get; } = new();

    public List<ComponentSyntax> Components { get; } = new();

    public List<ObjectSyntax> Children { get; } = new();
}
