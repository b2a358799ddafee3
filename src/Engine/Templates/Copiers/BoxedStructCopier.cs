namespace LaneCross.Engine;

/// <summary>A struct holding references, met boxed (in a field of type <c>object</c> or an interface).</summary>
internal sealed class BoxedStructCopier<T>(FieldCopyPlan plan) : ReferenceCopier where T : struct
{
    private readonly Func<T, ObjectRemap, T> copy = (Func<T, ObjectRemap, T>)plan.CopyStruct!;

    public override object Copy(object value, ObjectRemap remap) => copy((T)value, remap);

    public override void Visit(object value, CopyCheck check, string path) => plan.Visit(value, check, path);
}
