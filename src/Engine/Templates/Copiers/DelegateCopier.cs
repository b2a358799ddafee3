namespace LaneCross.Engine;

/// <summary>
/// Delegates rebound to the copy of their target: a component of the tree, a lambda's captured variables (cloned
/// with their own fields copied), a list; a static method or a target kept as it is leaves the delegate unchanged.
/// </summary>
internal sealed class DelegateCopier : ReferenceCopier
{
    public static readonly DelegateCopier Instance = new();

    public override object Copy(object value, ObjectRemap remap)
    {
        var call = (Delegate)value;
        if (call.HasSingleTarget) return Rebind(call, remap);
        Delegate? result = null;
        var changed = false;
        foreach (var part in Delegate.EnumerateInvocationList(call))
        {
            var rebound = Rebind(part, remap);
            changed |= !ReferenceEquals(rebound, part);
            result = Delegate.Combine(result, rebound);
        }
        return changed ? result! : call;
    }

    public override void Visit(object value, CopyCheck check, string path)
    {
        foreach (var part in Delegate.EnumerateInvocationList((Delegate)value)) check.Value(part.Target, path);
    }

    private static Delegate Rebind(Delegate call, ObjectRemap remap)
    {
        var target = call.Target;
        if (target is null) return call;
        var copy = remap.CopyObject(target);
        return ReferenceEquals(copy, target) ? call : Delegate.CreateDelegate(call.GetType(), copy, call.Method);
    }
}
