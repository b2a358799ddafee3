/*
 * Resolves the items in written order against the build's scope and stores the results in a new
 * collection of the given type. A type that is not an array needs a parameterless constructor and
 * IList, through which it is filled.
 */
using System.Collections;

namespace LaneCross.Engine;

/// <summary>An array or <c>List&lt;T&gt;</c>, made afresh for each build.</summary>
internal sealed class ListValue(SourceSpot spot, Type collectionType, Type elementType, IReadOnlyList<BoundValue> items) : BoundValue(spot)
{
    public override object? Resolve(BuildScope scope)
    {
        if (collectionType.IsArray)
        {
            var array = Array.CreateInstance(elementType, items.Count);
            for (var i = 0; i < items.Count; i++) array.SetValue(items[i].Resolve(scope), i);
            return array;
        }
        var list = (IList)Activator.CreateInstance(collectionType)!;
        foreach (var item in items) list.Add(item.Resolve(scope));
        return list;
    }
}
