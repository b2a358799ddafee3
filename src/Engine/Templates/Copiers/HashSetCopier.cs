namespace LaneCross.Engine;

/// <summary><see cref="HashSet{T}"/> and its subclasses: a new set with the original's comparer, each element copied by the rule.</summary>
internal sealed class HashSetCopier<T>(CollectionMaker maker, Func<T, ObjectRemap, T>? element) : CollectionCopier<HashSet<T>>(maker)
{
    protected override object ComparerOf(HashSet<T> collection) => collection.Comparer;

    protected override object DefaultComparer => EqualityComparer<T>.Default;

    protected override void Fill(HashSet<T> source, HashSet<T> copy, ObjectRemap remap)
    {
        copy.Clear();
        copy.EnsureCapacity(source.Count);
        foreach (var item in source) copy.Add(element is null ? item : element(item, remap));
    }

    protected override void VisitItems(HashSet<T> source, CopyCheck check, string path)
    {
        if (element is null) return;
        foreach (var item in source) ElementCopy.Visit(item, check, $"{path}[{item}]");
    }
}
