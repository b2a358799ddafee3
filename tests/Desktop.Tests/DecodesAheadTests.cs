/*
 * Tests that DecodesAhead, which starts decoding a file early and hands over the result on Take,
 * gives the same pictures and the same errors as a direct decode.
 */
using LaneCross.Desktop.Rendering;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class DecodesAheadTests
{
    private static readonly string Icon = RepositoryRoot.Combine("assets", "Textures", "ui", "icon_story.png");

    [Fact]
    public void A_picture_decoded_ahead_is_the_one_decoded_on_the_spot()
    {
        var ahead = new DecodesAhead();
        ahead.Start(Icon);
        // A repeated Start for the same file must do no harm.
        ahead.Start(Icon);

        var early = ahead.Take(Icon);
        // The first Take used up the early result, so this one decodes anew: another object with
        // equal pixels.
        var onTheSpot = ahead.Take(Icon);

        Assert.NotSame(early, onTheSpot);
        Assert.Equal((onTheSpot.Width, onTheSpot.Height), (early.Width, early.Height));
        Assert.Equal(onTheSpot.Pixels, early.Pixels);
    }

    // The texture cache logs these by type, naming the file: a failure on the pool thread must keep its type.
    [Theory]
    [InlineData("damaged.png", typeof(InvalidOperationException))]
    [InlineData("gone.png", typeof(FileNotFoundException))]
    public void A_damaged_or_missing_file_decoded_ahead_fails_when_taken_with_the_error_of_a_decode_on_the_spot(string name, Type error)
    {
        using var folder = new TempFolder("decodes-ahead");
        File.WriteAllBytes(Path.Combine(folder.Path, "damaged.png"), [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);
        var file = Path.Combine(folder.Path, name);
        var ahead = new DecodesAhead();
        ahead.Start(file);

        // Start must not throw itself. Throws wants the exact type, so an AggregateException
        // wrapped around the error would fail.
        Assert.Throws(error, () => ahead.Take(file));
    }
}
