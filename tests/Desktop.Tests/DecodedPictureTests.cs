/*
 * Tests DecodedPicture.FromFile, which turns a picture file into pixels without a graphics device.
 * One test reads a real icon and checks size and premultiplied colour, one writes tiny pictures to
 * probe the opaque flag, and one checks the exception types for bad files.
 */
using LaneCross.Desktop.Rendering;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class DecodedPictureTests
{
    [Fact]
    public void A_picture_decodes_off_the_device_to_premultiplied_pixels_of_its_own_size()
    {
        var picture = DecodedPicture.FromFile(RepositoryRoot.Combine("assets", "Textures", "ui", "icon_story.png"));

        Assert.Equal((80, 80), (picture.Width, picture.Height));
        Assert.Equal(80 * 80 * 4, picture.Pixels.Length);
        // Record which kinds of alpha were met: in a fully solid picture the check below could not
        // fail, as no byte exceeds 255.
        bool clear = false, partial = false;
        for (int i = 0; i < picture.Pixels.Length; i += 4)
        {
            byte a = picture.Pixels[i + 3];
            // Premultiplied colour cannot exceed its alpha: full red at alpha 128 is stored as
            // 128, while an unmultiplied 255 would fail.
            Assert.True(picture.Pixels[i] <= a && picture.Pixels[i + 1] <= a && picture.Pixels[i + 2] <= a, $"pixel {i / 4} is not premultiplied");
            clear |= a == 0;
            partial |= a is > 0 and < 255;
        }
        // The icon has clear corners and soft edges, so both cases above were met.
        Assert.True(clear && partial);
    }

    // Drawn unblended only when that looks the same: a single pixel short of solid keeps the whole picture blended.
    [Theory]
    [InlineData(255, true)]
    [InlineData(254, false)]
    [InlineData(0, false)]
    public void A_picture_is_opaque_only_when_every_pixel_is_solid(byte lastAlpha, bool opaque)
    {
        using var folder = new TempFolder("decoded-picture");
        var file = Path.Combine(folder.Path, "solid.png");
        var rgba = Enumerable.Repeat((byte)255, 3 * 2 * 4).ToArray();
        // The last of the 24 bytes is the sixth pixel's alpha, so a scan that stops early misses
        // it.
        rgba[^1] = lastAlpha;
        TinyPng.Write(file, 3, 2, rgba);

        var picture = DecodedPicture.FromFile(file);

        Assert.Equal((3, 2), (picture.Width, picture.Height));
        Assert.Equal(opaque, picture.IsOpaque);
    }

    [Fact]
    public void A_damaged_or_missing_file_fails_with_the_errors_the_texture_cache_logs()
    {
        using var folder = new TempFolder("decoded-picture");
        var damaged = Path.Combine(folder.Path, "damaged.png");
        File.WriteAllBytes(damaged, [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);

        // Throws wants exactly this type; ThrowsAny below also accepts types derived from
        // IOException.
        Assert.Throws<InvalidOperationException>(() => DecodedPicture.FromFile(damaged));
        Assert.ThrowsAny<IOException>(() => DecodedPicture.FromFile(Path.Combine(folder.Path, "gone.png")));
    }
}
