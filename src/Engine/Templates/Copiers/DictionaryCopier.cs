namespace LaneCross.Engine;

/// <summary>
/// <see cref="Dictionary{TKey, TValue}"/> and its subclasses: a new dictionary with the original's comparer, each
/// key and value copied by the rule.
/// </summary>
internal sealed class DictionaryCopier<TKey, TValue>(CollectionMaker maker, Func<TKey, ObjectRemap, TKey>? key, Func<TValue, ObjectRemap, TValue>? item)
    : CollectionCopier<Dictionary<TKey, TValue>>(maker) where TKey : notnull
{
    protected override object ComparerOf(Dictionary<TKey, TValue> collection) => collection.Comparer;

    protected override object DefaultComparer => EqualityComparer<TKey>.Default;

    protected override void Fill(Dictionary<TKey, TValue> source, Dictionary<TKey, TValue> copy, ObjectRemap remap)
    {
        copy.Clear();
        copy.EnsureCapacity(source.Count);
        foreach (var (k, v) in source) copy.Add(key is null ? k : key(k, remap), item is null ? v : item(v, remap));
    }

    protected override void VisitItems(Dictionary<TKey, TValue> source, CopyCheck check, string path)
    {
        foreach (var (k, v) in source)
        {
            if (key is not null) ElementCopy.Visit(k, check, $"{path}[{k}] (key)");
            if (item is not null) ElementCopy.Visit(v, check, $"{path}[{k}]");
        }
    }
}
