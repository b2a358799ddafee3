namespace LaneCross.Engine;

/// <summary>
/// Hashes pair keys by multiplying with the golden ratio. The default hash of a long XORs its halves, and for
/// two small neighbouring ids that leaves a few thousand distinct values: the pair table would degrade to lists.
/// </summary>
internal sealed class PairKeyComparer : IEqualityComparer<long>
{
    public static readonly PairKeyComparer Instance = new();

    public bool Equals(long x, long y) => x == y;

    public int GetHashCode(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 32);
}
