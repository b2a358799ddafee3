namespace LaneCross.Engine;

/// <summary><see cref="SortedSet{T}"/> and its subclasses, with the original's ordering.</summary>
internal sealed class SortedSetCopier<T>(CollectionMaker maker, Func<T, ObjectRemap, T>? element) : ReferenceCopier
{
    public override object Copy(object value, ObjectRemap remap)
    {
        var source = (SortedSet<T>)value;
        var copy = (SortedSet<T>)maker.Make(ComparerOf(source));
        if (!Equals(copy.Comparer, source.Comparer)) throw maker.ComparerLost();
        remap.Add(value, copy);
        maker.CopyOwnFields(source, copy, remap);
        copy.Clear();
        foreach (var item in source) copy.Add(element is null ? item : element(item, remap));
        return copy;
    }

    public override void Visit(object value, CopyCheck check, string path)
    {
        var source = (SortedSet<T>)value;
        if (!Equals(((SortedSet<T>)maker.Make(ComparerOf(source))).Comparer, source.Comparer)) check.Report(path, maker.ComparerLost().Reason);
        maker.VisitOwnFields(value, check, path);
        if (element is null) return;
        foreach (var item in source) ElementCopy.Visit(item, check, $"{path}[{item}]");
    }

    private static IComparer<T>? ComparerOf(SortedSet<T> source) =>
        ReferenceEquals(source.Comparer, Comparer<T>.Default) ? null : source.Comparer;
}
