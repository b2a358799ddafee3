namespace LaneCross.Engine;

/// <summary>How the elements of a collection are copied: null when they are kept as they are.</summary>
internal static class ElementCopy
{
    public static Func<T, ObjectRemap, T>? For<T>()
    {
        var type = typeof(T);
        if (TypeRules.IsPlain(type)) return null;
        if (type.IsValueType) return (Func<T, ObjectRemap, T>)CopyPlans.ForStruct(type).CopyStruct!;
        if (TypeRules.IsTree(type)) return static (item, remap) => (T)remap.RemapReference(item)!;
        CopyPlans.CheckDeclared(type);
        return static (item, remap) => (T)remap.CopyObject(item)!;
    }

    /// <summary>Reports what in one element no copy can take.</summary>
    public static void Visit<T>(T item, CopyCheck check, string path)
    {
        if (typeof(T).IsValueType) CopyPlans.VisitStruct(item, check, path);
        else check.Value(item, path);
    }
}
