/*
 * Pins the clock texts of two formatters and a float extension.
 */
using Xunit;

namespace LaneCross.Game.Tests;

public sealed class TimeTextTests
{
    /// <summary>
    /// The float nearest to 3599.99 is about 3599.98999, so 98 shows that hundredths are cut, not
    /// rounded.
    /// </summary>
    [Theory]
    [InlineData(75.5f, "01'15\"50")]
    [InlineData(3599.99f, "59'59\"98")]
    [InlineData(754.5f, "12'34\"50")]
    [InlineData(0f, "00'00\"00")]
    [InlineData(6000f, "100'00\"00")]
    public void Time_texts_show_minutes_seconds_and_hundredths_in_single_precision(float seconds, string expected)
    {
        Assert.Equal(expected, GameUtils.toTimeFormat(seconds));
    }

    [Theory]
    [InlineData(75.5f, "001'15\"50")]
    [InlineData(754.5f, "012'34\"50")]
    public void The_three_digit_form_pads_minutes_to_three(float seconds, string expected)
    {
        Assert.Equal(expected, GameUtils.toTimeFormat3(seconds));
    }

    /// <summary>
    /// The second assertion shows that only the huge value is special, not ordinary times.
    /// </summary>
    [Fact]
    public void The_no_clear_best_time_reads_as_zero()
    {
        Assert.Equal("00'00\"00", 1e9f.toTimeString());
        Assert.Equal("01'15\"50", 75.5f.toTimeString());
    }
}
