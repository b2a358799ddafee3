namespace LaneCross.Engine;

/// <summary><see cref="Queue{T}"/> and its subclasses: a new queue in the same order, each element copied by the rule.</summary>
internal sealed class QueueCopier<T>(CollectionMaker maker, Func<T, ObjectRemap, T>? element) : ReferenceCopier
{
    public override object Copy(object value, ObjectRemap remap)
    {
        var source = (Queue<T>)value;
        var copy = (Queue<T>)maker.Make(null);
        remap.Add(value, copy);
        maker.CopyOwnFields(source, copy, remap);
        copy.Clear();
        copy.EnsureCapacity(source.Count);
        foreach (var item in source) copy.Enqueue(element is null ? item : element(item, remap));
        return copy;
    }

    public override void Visit(object value, CopyCheck check, string path)
    {
        maker.VisitOwnFields(value, check, path);
        if (element is null) return;
        var i = 0;
        foreach (var item in (Queue<T>)value) ElementCopy.Visit(item, check, $"{path}[{i++}]");
    }
}
