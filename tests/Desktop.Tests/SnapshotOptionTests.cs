/*
 * Checks how HostOptions.Parse reads the repeatable --snapshot FRAME:PATH option, including the
 * state file's path derived from the picture's.
 */
using LaneCross.Desktop.Hosting;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class SnapshotOptionTests
{
    [Fact]
    public void Snapshots_are_kept_in_the_order_given_each_with_its_frame_and_path()
    {
        // The second path has a colon of its own, so only the first colon may separate frame from
        // path.
        var options = HostOptions.Parse(["--snapshot", "120:out/title.png", "--frames", "300", "--snapshot", "250:C:/shots/b.png"], out var error);
        Assert.Null(error);
        Assert.Equal([new Snapshot(120, "out/title.png"), new Snapshot(250, "C:/shots/b.png")], options!.Snapshots);
        // The state text sits beside the picture, with .txt in place of .png.
        Assert.Equal("out/title.txt", options.Snapshots[0].StatePath);
    }

    /// <summary>
    /// Zero and negative frames are refused, and so is a path of only a space.
    /// </summary>
    [Theory]
    [InlineData("title.png")]
    [InlineData("0:title.png")]
    [InlineData("-5:title.png")]
    [InlineData("12:")]
    [InlineData(":title.png")]
    [InlineData("1x:title.png")]
    [InlineData("12: ")]
    public void Anything_but_a_positive_frame_and_a_path_is_refused(string value)
    {
        Assert.Null(HostOptions.Parse(["--snapshot", value], out var error));
        Assert.Contains("--snapshot needs FRAME:PATH", error);
    }
}
