namespace LaneCross.Engine;

/// <summary><see cref="Stack{T}"/> and its subclasses: a new stack with the same top, each element copied by the rule.</summary>
internal sealed class StackCopier<T>(CollectionMaker maker, Func<T, ObjectRemap, T>? element) : CollectionCopier<Stack<T>>(maker)
{
    protected override void Fill(Stack<T> source, Stack<T> copy, ObjectRemap remap)
    {
        copy.Clear();
        var items = source.ToArray(); // top first
        for (var i = items.Length - 1; i >= 0; i--) copy.Push(element is null ? items[i] : element(items[i], remap));
    }

    protected override void VisitItems(Stack<T> source, CopyCheck check, string path)
    {
        if (element is null) return;
        var i = 0;
        foreach (var item in source) ElementCopy.Visit(item, check, $"{path}[{i++}]");
    }
}
