namespace LaneCross.Engine;

/// <summary>Which pairs of the 32 layers report each other. Symmetric; every pair reports until told otherwise.</summary>
public sealed class LayerCollisionMatrix
{
    public const int LayerCount = Layers.Count;

    private readonly uint[] rows = new uint[LayerCount];

    public LayerCollisionMatrix() => Reset();

    public void Reset() => Array.Fill(rows, uint.MaxValue);

    public void Set(int a, int b, bool reports)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (reports)
        {
            rows[a] |= 1u << b;
            rows[b] |= 1u << a;
        }
        else
        {
            rows[a] &= ~(1u << b);
            rows[b] &= ~(1u << a);
        }
    }

    public bool Get(int a, int b)
    {
        CheckLayer(a);
        CheckLayer(b);
        return Reports(a, b);
    }

    /// <summary>The unchecked form for the overlap search, which only sees layers it has already validated.</summary>
    internal bool Reports(int a, int b) => (rows[a & 31] & (1u << (b & 31))) != 0;

    /// <summary>The layers that <paramref name="layer"/> reports, one bit each.</summary>
    internal uint RowOf(int layer) => rows[layer & 31];

    private static void CheckLayer(int layer)
    {
        if ((uint)layer >= LayerCount)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is a number from 0 to 31.");
        }
    }
}
