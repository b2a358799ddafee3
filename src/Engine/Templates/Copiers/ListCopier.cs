namespace LaneCross.Engine;

/// <summary><see cref="List{T}"/> and its subclasses: a new list of the same type, each element copied by the rule.</summary>
internal sealed class ListCopier<T>(CollectionMaker maker, Func<T, ObjectRemap, T>? element) : ReferenceCopier
{
    public override object Copy(object value, ObjectRemap remap)
    {
        var source = (List<T>)value;
        var copy = (List<T>)maker.Make(null);
        remap.Add(value, copy);
        maker.CopyOwnFields(source, copy, remap);
        copy.Clear(); // a subclass's constructor may have put something in
        if (element is null)
        {
            copy.AddRange(source);
            return copy;
        }
        copy.Capacity = source.Count;
        for (var i = 0; i < source.Count; i++) copy.Add(element(source[i], remap));
        return copy;
    }

    public override void Visit(object value, CopyCheck check, string path)
    {
        maker.VisitOwnFields(value, check, path);
        if (element is null) return;
        var source = (List<T>)value;
        for (var i = 0; i < source.Count; i++) ElementCopy.Visit(source[i], check, $"{path}[{i}]");
    }
}
