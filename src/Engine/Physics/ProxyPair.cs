namespace LaneCross.Engine;

/// <summary>Two proxies whose boxes overlap, ids in ascending order.</summary>
internal readonly record struct ProxyPair(int A, int B)
{
    public static ProxyPair Of(int a, int b) => a < b ? new ProxyPair(a, b) : new ProxyPair(b, a);

    public long Key => ((long)A << 32) | (uint)B;
}
