namespace LaneCross.Engine;

/// <summary>Values kept as they are: immutable ones, shared assets, and parts of trees other than the copied one.</summary>
internal sealed class SharedCopier : ReferenceCopier
{
    public static readonly SharedCopier Instance = new();

    public override object Copy(object value, ObjectRemap remap) => value;
}
