namespace LaneCross.Engine;

/// <summary>A number, text, enum, vector or colour: immutable, stored as it is.</summary>
internal sealed class ConstantValue(SourceSpot spot, object? value) : BoundValue(spot)
{
    public object? Value { get; } = value;

    public override object? Resolve(BuildScope scope) => Value;
}
