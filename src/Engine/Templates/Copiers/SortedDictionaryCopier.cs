/*
 * Refills a sorted dictionary entry by entry through two optional delegates; where one is null,
 * that half of the entry is stored as it is and a check skips it.
 */
namespace LaneCross.Engine;

/// <summary><see cref="SortedDictionary{TKey, TValue}"/> and its subclasses, with the original's ordering.</summary>
internal sealed class SortedDictionaryCopier<TKey, TValue>(CollectionMaker maker, Func<TKey, ObjectRemap, TKey>? key, Func<TValue, ObjectRemap, TValue>? item)
    : CollectionCopier<SortedDictionary<TKey, TValue>>(maker) where TKey : notnull
{
    protected override object ComparerOf(SortedDictionary<TKey, TValue> collection) => collection.Comparer;

    protected override object DefaultComparer => Comparer<TKey>.Default;

    protected override void Fill(SortedDictionary<TKey, TValue> source, SortedDictionary<TKey, TValue> copy, ObjectRemap remap)
    {
        // Add throws on a key already present, so whatever the new dictionary starts with goes
        // first.
        copy.Clear();
        foreach (var (k, v) in source) copy.Add(key is null ? k : key(k, remap), item is null ? v : item(v, remap));
    }

    protected override void VisitItems(SortedDictionary<TKey, TValue> source, CopyCheck check, string path)
    {
        foreach (var (k, v) in source)
        {
            // With path "costs" and key 3, the key is visited as "costs[3] (key)" and its value as
            // "costs[3]".
            if (key is not null) ElementCopy.Visit(k, check, $"{path}[{k}] (key)");
            if (item is not null) ElementCopy.Visit(v, check, $"{path}[{k}]");
        }
    }
}
