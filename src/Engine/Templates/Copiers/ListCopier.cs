namespace LaneCross.Engine;

/// <summary><see cref="List{T}"/> and its subclasses: a new list of the same type, each element copied by the rule.</summary>
internal sealed class ListCopier<T>(CollectionMaker maker, Func<T, ObjectRemap, T>? element) : CollectionCopier<List<T>>(maker)
{
    protected override void Fill(List<T> source, List<T> copy, ObjectRemap remap)
    {
        copy.Clear();
        if (element is null)
        {
            copy.AddRange(source);
            return;
        }
        copy.Capacity = source.Count;
        for (var i = 0; i < source.Count; i++) copy.Add(element(source[i], remap));
    }

    protected override void VisitItems(List<T> source, CopyCheck check, string path)
    {
        if (element is null) return;
        for (var i = 0; i < source.Count; i++) ElementCopy.Visit(source[i], check, $"{path}[{i}]");
    }
}
