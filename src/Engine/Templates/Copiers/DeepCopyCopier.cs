/*
 * Lets the value make its own copy, then records that copy in the remap under the original it came
 * from.
 */
namespace LaneCross.Engine;

/// <summary>Values that copy themselves (<see cref="IDeepCopy"/>).</summary>
internal sealed class DeepCopyCopier : ReferenceCopier
{
    public static readonly DeepCopyCopier Instance = new();

    public override object Copy(object value, ObjectRemap remap)
    {
        var copy = ((IDeepCopy)value).DeepCopy(remap);
        remap.Add(value, copy);
        return copy;
    }
}
