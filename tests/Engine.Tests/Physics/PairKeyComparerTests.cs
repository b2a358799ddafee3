using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Physics;

public class PairKeyComparerTests
{
    [Fact]
    public void Pairs_of_neighbouring_ids_spread_over_distinct_hashes()
    {
        // Crowded lanes pair each collider with its neighbours in x, whose ids are close together.
        var hashes = new HashSet<int>();
        var pairs = 0;
        for (var a = 0; a < 3000; a++)
        {
            for (var b = a + 1; b <= a + 20; b++)
            {
                hashes.Add(PairKeyComparer.Instance.GetHashCode(ProxyPair.Of(a, b).Key));
                pairs++;
            }
        }

        Assert.True(hashes.Count > pairs * 0.99, $"{hashes.Count} distinct hashes for {pairs} pairs");
    }
}
