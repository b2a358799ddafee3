using LaneCross.Desktop.Window;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class WindowSettingsTests
{
    [Theory]
    [InlineData("1600x900", 1, 1600, 900, true)]
    [InlineData("800x600", 0, 800, 600, false)]
    [InlineData("", 0, 1136, 640, false)]
    [InlineData("garbage", 7, 1136, 640, false)]
    [InlineData("0x0", 0, 1136, 640, false)]
    [InlineData("-5x900", 1, 1136, 640, true)]
    [InlineData("99999x99999", 0, 1136, 640, false)]
    [InlineData(null, 0, 1136, 640, false)]
    public void Stored_values_are_read_and_damaged_ones_fall_back_to_defaults(string? size, int full, int w, int h, bool fullScreen)
    {
        Assert.Equal(new WindowSettings(w, h, fullScreen), WindowSettings.FromStored(size, full));
    }

    [Fact]
    public void The_size_text_reads_back_as_the_same_size()
    {
        var settings = new WindowSettings(1280, 720, false);
        Assert.Equal(settings, WindowSettings.FromStored(settings.SizeText, 0));
    }
}
