using LaneCross.Desktop.Rendering;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class MipLevelsTests
{
    // One channel value per pixel, repeated into all four bytes, so a table reads as the picture it is.
    private static byte[] Picture(params byte[] values) => values.SelectMany(v => new[] { v, v, v, v }).ToArray();

    private static byte[] Channel(byte[] pixels) => pixels.Where((_, i) => i % 4 == 0).ToArray();

    [Theory]
    // 2×2 into one pixel, the mean rounded to nearest.
    [InlineData(2, 2, new byte[] { 0, 255, 255, 255 }, new byte[] { 191 })]
    // 4×2 into two pixels, side by side.
    [InlineData(4, 2, new byte[] { 10, 20, 200, 200, 30, 40, 100, 100 }, new byte[] { 25, 150 })]
    // An odd width: the last pixel takes three columns, so the right edge is not dropped.
    [InlineData(3, 2, new byte[] { 0, 0, 90, 0, 0, 90 }, new byte[] { 30 })]
    // An odd height the same way, downwards.
    [InlineData(2, 3, new byte[] { 0, 0, 0, 0, 60, 60 }, new byte[] { 20 })]
    // A side of one stays one: a column halves only its height.
    [InlineData(1, 4, new byte[] { 0, 100, 50, 50 }, new byte[] { 50, 50 })]
    public void Each_pixel_of_the_next_level_is_the_mean_of_its_block(int width, int height, byte[] values, byte[] expected)
    {
        var next = MipLevels.Halve(Picture(values), width, height);

        Assert.Equal(expected, Channel(next));
    }

    [Fact]
    public void Channels_are_filtered_apart_and_a_see_through_pixel_adds_no_colour()
    {
        // Premultiplied: one opaque red pixel beside three clear ones gives a quarter-strength red, not a dark fringe.
        byte[] pixels = [255, 0, 0, 255, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

        var next = MipLevels.Halve(pixels, 2, 2);

        Assert.Equal(new byte[] { 64, 0, 0, 64 }, next);
    }
}
