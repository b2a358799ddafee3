/*
 * Drives PictureCache with a fake decoder that returns strings instead of pixels and logs each
 * path it is asked for. The log shows how often decoding happened, while Count, Holds and Decoded
 * show what the cache kept.
 */
using LaneCross.Desktop.Rendering;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class PictureCacheTests
{
    private readonly List<string> decodes = [];
    private readonly PictureCache<string> cache;

    /// <summary>
    /// Logging comes before the result is chosen, so failed decodes are counted too; null stands
    /// for an unreadable file.
    /// </summary>
    public PictureCacheTests() => cache = new PictureCache<string>(t =>
    {
        decodes.Add(t.FilePath!);
        return t.FilePath!.EndsWith("broken.png", StringComparison.Ordinal) ? null : "pixels of " + t.Path;
    });

    [Fact]
    public void A_missing_picture_loaded_every_frame_never_grows_the_cache()
    {
        // The engine hands out a fresh stand-in on every load of a missing picture.
        for (int frame = 0; frame < 600; frame++)
            Assert.Null(cache.Get(Texture.Missing("Demo/not-there")));
        Assert.Equal(0, cache.Count);
        Assert.Empty(decodes);
    }

    [Fact]
    public void A_picture_file_is_decoded_once_and_an_unreadable_one_is_not_retried()
    {
        for (int frame = 0; frame < 3; frame++)
        {
            Assert.Equal("pixels of Cards/a", cache.Get(new Texture("Cards/a", "/assets/Cards/a.png", 4, 4)));
            Assert.Null(cache.Get(new Texture("Cards/b", "/assets/Cards/broken.png", 4, 4)));
        }
        // Three rounds of lookups leave one entry per file, because the null result is remembered
        // as well.
        Assert.Equal(["/assets/Cards/a.png", "/assets/Cards/broken.png"], decodes);
        // Held either way, so neither is decoded ahead again.
        Assert.True(cache.Holds("/assets/Cards/a.png") && cache.Holds("/assets/Cards/broken.png"));
        Assert.False(cache.Holds("/assets/Cards/c.png"));
        // The failed file is held but not listed among the decoded pictures.
        Assert.Equal(["pixels of Cards/a"], cache.Decoded);
    }
}
