namespace LaneCross.Engine;

/// <summary>
/// Overlap search by sort and sweep on x. The array persists between steps and is re-sorted by insertion,
/// which is nearly linear because bodies move little in one step; the sweep then only looks at neighbours in x.
/// </summary>
internal sealed class SortAndSweep
{
    private BroadphaseProxy[] proxies = new BroadphaseProxy[64];

    public int Count { get; private set; }

    /// <summary>The proxy at a sorted position; the owner refreshes bounds and flags through it before each search.</summary>
    public ref BroadphaseProxy this[int index] => ref proxies[index];

    public void Add(int id)
    {
        if (Count == proxies.Length)
        {
            Array.Resize(ref proxies, Count * 2);
        }

        proxies[Count++] = new BroadphaseProxy { Id = id };
    }

    /// <summary>Keeps the first <paramref name="count"/> proxies.</summary>
    public void Truncate(int count)
    {
        Array.Clear(proxies, count, Count - count);
        Count = count;
    }

    public bool Remove(int id)
    {
        for (var i = 0; i < Count; i++)
        {
            if (proxies[i].Id == id)
            {
                // Shift rather than swap so the array stays almost sorted.
                Array.Copy(proxies, i + 1, proxies, i, Count - i - 1);
                Count--;
                proxies[Count] = default;
                return true;
            }
        }

        return false;
    }

    /// <summary>Appends every overlapping pair that the layers let report and of which at least one is a trigger.</summary>
    public void FindPairs(LayerCollisionMatrix layers, List<ProxyPair> pairs)
    {
        var sink = new ListSink(pairs);
        FindPairs(layers, ref sink);
    }

    /// <summary>Hands every such pair to <paramref name="sink"/> as it is found, in order along x.</summary>
    public void FindPairs<TSink>(LayerCollisionMatrix layers, ref TSink sink)
        where TSink : struct, IPairSink
    {
        SortByMinX();
        for (var i = 0; i < Count; i++)
        {
            ref var proxy = ref proxies[i];
            proxy.LayerBit = 1u << (proxy.Layer & 31);
            proxy.ReportsTo = layers.RowOf(proxy.Layer);
        }

        var items = proxies;
        var count = Count;
        for (var i = 0; i < count; i++)
        {
            ref var a = ref items[i];
            var maxX = a.Bounds.Max.X;
            for (var j = i + 1; j < count; j++)
            {
                ref var b = ref items[j];
                if (b.Bounds.Min.X > maxX)
                {
                    break;
                }

                // The layer test first: in a crowded lane most neighbours in x are on layers that never report.
                if ((a.ReportsTo & b.LayerBit) != 0
                    && (a.IsTrigger || b.IsTrigger)
                    && a.Bounds.Min.Y <= b.Bounds.Max.Y && b.Bounds.Min.Y <= a.Bounds.Max.Y
                    && (a.Group == 0 || a.Group != b.Group))
                {
                    sink.Add(ProxyPair.Of(a.Id, b.Id));
                }
            }
        }
    }

    private void SortByMinX()
    {
        var items = proxies;
        for (var i = 1; i < Count; i++)
        {
            var x = items[i].Bounds.Min.X;
            if (items[i - 1].Bounds.Min.X <= x)
            {
                continue;
            }

            // Most proxies moved a step or two since the last sort; one that just joined at the end may belong far
            // below, found by halving and put there with one block move rather than a swap per place.
            var key = items[i];
            var j = i - 1;
            for (var steps = 0; j >= 0 && items[j].Bounds.Min.X > x && steps < 8; steps++)
            {
                j--;
            }

            if (j >= 0 && items[j].Bounds.Min.X > x)
            {
                var low = 0;
                var high = j;
                while (low < high)
                {
                    var middle = (low + high) >> 1;
                    if (items[middle].Bounds.Min.X > x)
                    {
                        high = middle;
                    }
                    else
                    {
                        low = middle + 1;
                    }
                }

                j = low - 1;
            }

            Array.Copy(items, j + 1, items, j + 2, i - j - 1);
            items[j + 1] = key;
        }
    }

    private readonly struct ListSink(List<ProxyPair> pairs) : IPairSink
    {
        public void Add(ProxyPair pair) => pairs.Add(pair);
    }
}
