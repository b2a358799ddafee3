/*
 * Checks the on/off setting per pair of layers: on by default, the same in both orders, and
 * limited to layers 0 to 31.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Physics;

public class LayerCollisionMatrixTests
{
    [Fact]
    public void Every_pair_reports_until_switched_off_and_the_setting_is_symmetric()
    {
        var matrix = new LayerCollisionMatrix();
        Assert.True(matrix.Get(0, 31));

        matrix.Set(8, 9, false);

        Assert.False(matrix.Get(8, 9));
        Assert.False(matrix.Get(9, 8));
        // Switching off 8 with 9 leaves 8 with itself on.
        Assert.True(matrix.Get(8, 8));

        matrix.Set(9, 8, true);
        Assert.True(matrix.Get(8, 9));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void A_layer_outside_0_to_31_is_refused(int layer)
    {
        var matrix = new LayerCollisionMatrix();

        // The bad layer is passed first here and second below.
        Assert.Throws<ArgumentOutOfRangeException>(() => matrix.Set(layer, 0, false));
        Assert.Throws<ArgumentOutOfRangeException>(() => matrix.Get(0, layer));
    }
}
