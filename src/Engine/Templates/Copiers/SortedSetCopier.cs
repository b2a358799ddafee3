/*
 * Refills a sorted set through an optional element delegate, the copy's own comparer placing each
 * item as it is added.
 */
namespace LaneCross.Engine;

/// <summary><see cref="SortedSet{T}"/> and its subclasses, with the original's ordering.</summary>
internal sealed class SortedSetCopier<T>(CollectionMaker maker, Func<T, ObjectRemap, T>? element) : CollectionCopier<SortedSet<T>>(maker)
{
    protected override object ComparerOf(SortedSet<T> collection) => collection.Comparer;

    protected override object DefaultComparer => Comparer<T>.Default;

    protected override void Fill(SortedSet<T> source, SortedSet<T> copy, ObjectRemap remap)
    {
        copy.Clear();
        foreach (var item in source) copy.Add(element is null ? item : element(item, remap));
    }

    protected override void VisitItems(SortedSet<T> source, CopyCheck check, string path)
    {
        // Without a delegate Fill stores the elements as they are, so there is nothing in them to
        // look into.
        if (element is null) return;
        foreach (var item in source) ElementCopy.Visit(item, check, $"{path}[{item}]");
    }
}
