namespace LaneCross.Engine;

/// <summary><see cref="HashSet{T}"/> and its subclasses: a new set with the original's comparer, each element copied by the rule.</summary>
internal sealed class HashSetCopier<T>(CollectionMaker maker, Func<T, ObjectRemap, T>? element) : ReferenceCopier
{
    public override object Copy(object value, ObjectRemap remap)
    {
        var source = (HashSet<T>)value;
        var copy = (HashSet<T>)maker.Make(ComparerOf(source));
        if (!Equals(copy.Comparer, source.Comparer)) throw maker.ComparerLost();
        remap.Add(value, copy);
        maker.CopyOwnFields(source, copy, remap);
        copy.Clear();
        copy.EnsureCapacity(source.Count);
        foreach (var item in source) copy.Add(element is null ? item : element(item, remap));
        return copy;
    }

    public override void Visit(object value, CopyCheck check, string path)
    {
        var source = (HashSet<T>)value;
        if (!Equals(((HashSet<T>)maker.Make(ComparerOf(source))).Comparer, source.Comparer)) check.Report(path, maker.ComparerLost().Reason);
        maker.VisitOwnFields(value, check, path);
        if (element is null) return;
        foreach (var item in source) ElementCopy.Visit(item, check, $"{path}[{item}]");
    }

    private static IEqualityComparer<T>? ComparerOf(HashSet<T> source) =>
        ReferenceEquals(source.Comparer, EqualityComparer<T>.Default) ? null : source.Comparer;
}
