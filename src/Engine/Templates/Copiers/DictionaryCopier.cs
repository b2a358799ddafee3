namespace LaneCross.Engine;

/// <summary>
/// <see cref="Dictionary{TKey, TValue}"/> and its subclasses: a new dictionary with the original's comparer, each
/// key and value copied by the rule.
/// </summary>
internal sealed class DictionaryCopier<TKey, TValue>(CollectionMaker maker, Func<TKey, ObjectRemap, TKey>? key, Func<TValue, ObjectRemap, TValue>? item)
    : ReferenceCopier where TKey : notnull
{
    public override object Copy(object value, ObjectRemap remap)
    {
        var source = (Dictionary<TKey, TValue>)value;
        var copy = (Dictionary<TKey, TValue>)maker.Make(ComparerOf(source));
        if (!Equals(copy.Comparer, source.Comparer)) throw maker.ComparerLost();
        remap.Add(value, copy);
        maker.CopyOwnFields(source, copy, remap);
        copy.Clear();
        copy.EnsureCapacity(source.Count);
        foreach (var (k, v) in source) copy.Add(key is null ? k : key(k, remap), item is null ? v : item(v, remap));
        return copy;
    }

    public override void Visit(object value, CopyCheck check, string path)
    {
        var source = (Dictionary<TKey, TValue>)value;
        if (!Equals(((Dictionary<TKey, TValue>)maker.Make(ComparerOf(source))).Comparer, source.Comparer)) check.Report(path, maker.ComparerLost().Reason);
        maker.VisitOwnFields(value, check, path);
        foreach (var (k, v) in source)
        {
            if (key is not null) ElementCopy.Visit(k, check, $"{path}[{k}] (key)");
            if (item is not null) ElementCopy.Visit(v, check, $"{path}[{k}]");
        }
    }

    private static IEqualityComparer<TKey>? ComparerOf(Dictionary<TKey, TValue> source) =>
        ReferenceEquals(source.Comparer, EqualityComparer<TKey>.Default) ? null : source.Comparer;
}
