namespace LaneCross.Engine;

/// <summary>A component block as written: its type name and its "field = value" lines.</summary>
internal sealed class ComponentSyntax(string typeName, SourceSpot spot)
{
    public string TypeName { get; } = typeName;

    public SourceSpot Spot { get; } = spot;

    public List<SettingSyntax> Fields { get; } = new();
}
