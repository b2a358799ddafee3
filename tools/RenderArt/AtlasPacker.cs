/*
 * Works in two steps: Pack decides the texture's size and each sprite's corner, and Compose draws
 * the sprites at those corners. Both must be given the same sprites, with unique names, because
 * the places are looked up by name. ArtRenderer.AddSprite enforces that uniqueness.
 */
using SkiaSharp;

namespace LaneCross.Tools.RenderArt;

/// <summary>
/// Packs sprites into one texture with shelves: tallest first, left to right, a new shelf below when a row is full.
/// Deterministic (ties by name), so the same sources always give the same atlas.
/// </summary>
internal static class AtlasPacker
{
    public const int MaxSize = 4096;

    public static (int Width, int Height, Dictionary<string, SKPointI> Places) Pack(string atlas, IReadOnlyList<SpriteImage> sprites)
    {
        // The product is taken as a long so that large sprites cannot overflow it.
        var area = sprites.Sum(s => (long)s.Bitmap.Width * s.Bitmap.Height);
        var widest = sprites.Count == 0 ? 1 : sprites.Max(s => s.Bitmap.Width);
        // The width doubles until the widest sprite fits and a square of that side has 15 percent
        // to spare. An area of 100000 needs 115000: 256 squared is 65536, so the width becomes
        // 512.
        var width = 256;
        while (width < MaxSize && (width < widest || (long)width * width < area * 1.15)) width *= 2;
        var places = new Dictionary<string, SKPointI>(StringComparer.Ordinal);
        int x = 0, y = 0, shelf = 0;
        foreach (var s in sprites.OrderByDescending(s => s.Bitmap.Height).ThenBy(s => s.Name, StringComparer.Ordinal))
        {
            if (x + s.Bitmap.Width > width)
            {
                x = 0;
                y += shelf;
                shelf = 0;
            }
            places[s.Name] = new SKPointI(x, y);
            x += s.Bitmap.Width;
            // The first sprite of a shelf is its tallest because of the sort, so later ones fit
            // below its top edge.
            shelf = Math.Max(shelf, s.Bitmap.Height);
        }
        // Rounds up to a multiple of 4, and to 4 at least: 61 becomes 64 and 60 stays 60.
        var height = Math.Max(4, (y + shelf + 3) / 4 * 4);
        if (width > MaxSize || height > MaxSize)
            throw new InvalidOperationException($"atlas \"{atlas}\" needs {width}x{height} pixels, more than {MaxSize}: give some rigs another atlas");
        return (width, height, places);
    }

    /// <summary>
    /// The caller owns the returned bitmap and disposes it.
    /// </summary>
    public static SKBitmap Compose(int width, int height, IReadOnlyList<SpriteImage> sprites, Dictionary<string, SKPointI> places)
    {
        var atlas = Raster.NewBitmap(width, height);
        using var canvas = new SKCanvas(atlas);
        foreach (var s in sprites)
        {
            using var image = SKImage.FromBitmap(s.Bitmap);
            canvas.DrawImage(image, places[s.Name].X, places[s.Name].Y, SKSamplingOptions.Default);
        }
        return atlas;
    }
}
