namespace LaneCross.Engine;

/// <summary>A component of a template's object and its tunables in the order first written (a base's first).</summary>
internal sealed class ComponentPlan(Type type, SourceSpot spot)
{
    public Type Type { get; } = type;

    public SourceSpot Spot { get; } = spot;

    public string Name => ComponentTypes.DisplayName(Type);

    public List<FieldPlan> Fields { get; } = new();

    /// <summary>Sets a tunable; a later file's line replaces a base's in place.</summary>
    public void Set(TunableMember member, SettingSyntax setting)
    {
        var existing = Fields.Find(f => f.Member == member);
        if (existing is not null) existing.Setting = setting;
        else Fields.Add(new FieldPlan(member, setting));
    }
}
