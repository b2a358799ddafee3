namespace LaneCross.Engine;

/// <summary>One-dimensional arrays: a new array of the same length, each element copied by the rule.</summary>
internal sealed class ArrayCopier<T>(Func<T, ObjectRemap, T>? element) : ReferenceCopier
{
    public override object Copy(object value, ObjectRemap remap)
    {
        var source = (T[])value;
        if (source.Length == 0) return source; // nothing in it can change
        var copy = element is null ? (T[])source.Clone() : new T[source.Length];
        remap.Add(value, copy);
        if (element is not null)
        {
            for (var i = 0; i < source.Length; i++) copy[i] = element(source[i], remap);
        }
        return copy;
    }

    public override void Visit(object value, CopyCheck check, string path)
    {
        if (element is null) return;
        var source = (T[])value;
        for (var i = 0; i < source.Length; i++) ElementCopy.Visit(source[i], check, $"{path}[{i}]");
    }
}
