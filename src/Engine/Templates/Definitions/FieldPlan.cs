namespace LaneCross.Engine;

/// <summary>One tunable of a component: the line that sets it and, once read, its value.</summary>
internal sealed class FieldPlan(TunableMember member, SettingSyntax setting)
{
    public TunableMember Member { get; } = member;

    public SettingSyntax Setting { get; set; } = setting;

    public BoundValue? Value { get; set; }
}
