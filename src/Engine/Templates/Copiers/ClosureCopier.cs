using System.Runtime.CompilerServices;

namespace LaneCross.Engine;

/// <summary>A lambda's captured variables: cloned, each variable copied by the same rule as a component's field.</summary>
internal sealed class ClosureCopier(FieldCopyPlan plan) : ReferenceCopier
{
    public override object Copy(object value, ObjectRemap remap)
    {
        var clone = RuntimeHelpers.GetUninitializedObject(plan.Type);
        remap.Add(value, clone); // first, so closures that refer to each other stay one set
        plan.CopyInto!(value, clone, remap);
        return clone;
    }

    public override void Visit(object value, CopyCheck check, string path) => plan.Visit(value, check, path);
}
