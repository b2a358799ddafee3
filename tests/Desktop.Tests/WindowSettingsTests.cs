/*
 * Checks how stored window settings are read back and how a size is limited to a display.
 * FromStored turns a size text and a number into a WindowSettings, SizeText writes the text it
 * reads, and FitTo cuts the size down. The assertions compare whole WindowSettings values, so the
 * size and the full-screen flag are checked together.
 */
using LaneCross.Desktop.Window;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class WindowSettingsTests
{
    /// <summary>
    /// Size and flag are judged separately: "-5x900" with 1 loses its size to 1136x640 but stays
    /// full screen. The number 7 reads as windowed, just as 0 does.
    /// </summary>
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

    /// <summary>
    /// Width and height are cut independently, so 2560x900 becomes 1920x900 and its proportions
    /// change.
    /// </summary>
    [Theory]
    [InlineData(9000, 9000, false, 1920, 1080)]   // remembered on a bigger screen, or damaged
    [InlineData(2560, 900, false, 1920, 900)]
    [InlineData(1600, 900, false, 1600, 900)]     // fits: kept
    [InlineData(9000, 9000, true, 1920, 1080)]    // the windowed size stays sane for leaving full screen
    public void A_remembered_size_larger_than_the_display_is_held_to_it(int w, int h, bool full, int fitW, int fitH)
    {
        Assert.Equal(new WindowSettings(fitW, fitH, full), new WindowSettings(w, h, full).FitTo(1920, 1080));
    }

    /// <summary>
    /// The tightest limit wins per side: with 1024 allowed, 16384 becomes min(1920, 1024) wide and
    /// min(1080, 1024) high.
    /// </summary>
    [Theory]
    [InlineData(16384, 16384, 8192, 1920, 1080)]
    [InlineData(16384, 16384, 1024, 1024, 1024)]  // a driver that draws less than the display shows
    [InlineData(800, 600, 1024, 800, 600)]
    public void A_size_is_held_to_what_the_graphics_driver_draws_too(int w, int h, int maxSide, int fitW, int fitH)
    {
        Assert.Equal(new WindowSettings(fitW, fitH, false), new WindowSettings(w, h, false).FitTo(1920, 1080, maxSide));
    }
}
