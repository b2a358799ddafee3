namespace LaneCross.Engine;

/// <summary>A type with no copy rule: copying a value of it fails, and a check reports where the value lies.</summary>
internal sealed class UncopyableCopier(string field, string reason) : ReferenceCopier
{
    public UncopyableException Failure() => new(field, reason);

    public override object Copy(object value, ObjectRemap remap) => throw Failure();

    public override void Visit(object value, CopyCheck check, string path) =>
        check.Report(field.Length == 0 ? path : $"{path}.{field}", reason);
}
