namespace LaneCross.Engine;

/// <summary>
/// A collection class a copy duplicates: an empty one of the same class made with the original's comparer, added to
/// the remap before its contents (so a collection that holds itself stays one), a subclass's own fields copied, then
/// the items. Each collection kind says only how it is ordered or matched and how its items are walked.
/// </summary>
internal abstract class CollectionCopier<TCollection>(CollectionMaker maker) : ReferenceCopier where TCollection : class
{
    public sealed override object Copy(object value, ObjectRemap remap)
    {
        var source = (TCollection)value;
        var copy = MakeLike(source) ?? throw maker.ComparerLost();
        remap.Add(value, copy);
        maker.CopyOwnFields(source, copy, remap);
        Fill(source, copy, remap);
        return copy;
    }

    public sealed override void Visit(object value, CopyCheck check, string path)
    {
        var source = (TCollection)value;
        if (ComparerOf(source) is not null && MakeLike(source) is null) check.Report(path, maker.ComparerLost().Reason);
        maker.VisitOwnFields(value, check, path);
        VisitItems(source, check, path);
    }

    /// <summary>What orders or matches the items; null for a kind that takes no comparer.</summary>
    protected virtual object? ComparerOf(TCollection collection) => null;

    /// <summary>The comparer a collection of this kind has when it is made without one.</summary>
    protected virtual object? DefaultComparer => null;

    /// <summary>Empties the copy (a subclass's constructor may have put something in) and adds the copied items.</summary>
    protected abstract void Fill(TCollection source, TCollection copy, ObjectRemap remap);

    protected abstract void VisitItems(TCollection source, CopyCheck check, string path);

    // Null when the class cannot be made with the comparer the original has.
    private TCollection? MakeLike(TCollection source)
    {
        var comparer = ComparerOf(source);
        var copy = (TCollection)maker.Make(ReferenceEquals(comparer, DefaultComparer) ? null : comparer);
        return Equals(ComparerOf(copy), comparer) ? copy : null;
    }
}
