namespace LaneCross.Engine;

/// <summary><see cref="Queue{T}"/> and its subclasses: a new queue in the same order, each element copied by the rule.</summary>
internal sealed class QueueCopier<T>(CollectionMaker maker, Func<T, ObjectRemap, T>? element) : CollectionCopier<Queue<T>>(maker)
{
    protected override void Fill(Queue<T> source, Queue<T> copy, ObjectRemap remap)
    {
        copy.Clear();
        copy.EnsureCapacity(source.Count);
        foreach (var item in source) copy.Enqueue(element is null ? item : element(item, remap));
    }

    protected override void VisitItems(Queue<T> source, CopyCheck check, string path)
    {
        if (element is null) return;
        var i = 0;
        foreach (var item in source) ElementCopy.Visit(item, check, $"{path}[{i++}]");
    }
}
