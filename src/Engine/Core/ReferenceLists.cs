using System.Runtime.InteropServices;

namespace LaneCross.Engine;

/// <summary>
/// Removal from the world's long lists by reference. Comparing references never reads the listed objects, so taking
/// a few out of thousands stays cheap where a predicate over every entry would visit each object in memory.
/// </summary>
internal static class ReferenceLists
{
    /// <summary>Above this many removals at once one pass over the list is cheaper than a search for each.</summary>
    public const int FewRemovals = 16;

    /// <summary>Searches from the end, where the newest entries (the likeliest to go) are.</summary>
    public static bool Remove<T>(List<T> list, T item) where T : class
    {
        var span = CollectionsMarshal.AsSpan(list);
        for (var i = span.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(span[i], item))
            {
                list.RemoveAt(i);
                return true;
            }
        }
        return false;
    }
}
