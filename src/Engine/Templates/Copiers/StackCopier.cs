namespace LaneCross.Engine;

/// <summary><see cref="Stack{T}"/> and its subclasses: a new stack with the same top, each element copied by the rule.</summary>
internal sealed class StackCopier<T>(CollectionMaker maker, Func<T, ObjectRemap, T>? element) : ReferenceCopier
{
    public override object Copy(object value, ObjectRemap remap)
    {
        var source = (Stack<T>)value;
        var copy = (Stack<T>)maker.Make(null);
        remap.Add(value, copy);
        maker.CopyOwnFields(source, copy, remap);
        copy.Clear();
        var items = source.ToArray(); // top first
        for (var i = items.Length - 1; i >= 0; i--) copy.Push(element is null ? items[i] : element(items[i], remap));
        return copy;
    }

    public override void Visit(object value, CopyCheck check, string path)
    {
        maker.VisitOwnFields(value, check, path);
        if (element is null) return;
        var i = 0;
        foreach (var item in (Stack<T>)value) ElementCopy.Visit(item, check, $"{path}[{i++}]");
    }
}
