namespace LaneCross.Engine;

/// <summary>Raised while planning or making a copy when a value's type has no copy rule; the caller adds where it lies.</summary>
internal sealed class UncopyableException(string field, string reason) : Exception(reason)
{
    /// <summary>The field (and the path inside it) that holds the value; empty when not known yet.</summary>
    public string Field { get; } = field;

    public string Reason { get; } = reason;

    public UncopyableException Inside(string outer) => new(Field.Length == 0 ? outer : $"{outer}.{Field}", Reason);
}
