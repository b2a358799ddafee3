namespace LaneCross.Engine;

/// <summary><see cref="SortedDictionary{TKey, TValue}"/> and its subclasses, with the original's ordering.</summary>
internal sealed class SortedDictionaryCopier<TKey, TValue>(CollectionMaker maker, Func<TKey, ObjectRemap, TKey>? key, Func<TValue, ObjectRemap, TValue>? item)
    : ReferenceCopier where TKey : notnull
{
    public override object Copy(object value, ObjectRemap remap)
    {
        var source = (SortedDictionary<TKey, TValue>)value;
        var copy = (SortedDictionary<TKey, TValue>)maker.Make(ComparerOf(source));
        if (!Equals(copy.Comparer, source.Comparer)) throw maker.ComparerLost();
        remap.Add(value, copy);
        maker.CopyOwnFields(source, copy, remap);
        copy.Clear();
        foreach (var (k, v) in source) copy.Add(key is null ? k : key(k, remap), item is null ? v : item(v, remap));
        return copy;
    }

    public override void Visit(object value, CopyCheck check, string path)
    {
        var source = (SortedDictionary<TKey, TValue>)value;
        if (!Equals(((SortedDictionary<TKey, TValue>)maker.Make(ComparerOf(source))).Comparer, source.Comparer)) check.Report(path, maker.ComparerLost().Reason);
        maker.VisitOwnFields(value, check, path);
        foreach (var (k, v) in source)
        {
            if (key is not null) ElementCopy.Visit(k, check, $"{path}[{k}] (key)");
            if (item is not null) ElementCopy.Visit(v, check, $"{path}[{k}]");
        }
    }

    private static IComparer<TKey>? ComparerOf(SortedDictionary<TKey, TValue> source) =>
        ReferenceEquals(source.Comparer, Comparer<TKey>.Default) ? null : source.Comparer;
}
