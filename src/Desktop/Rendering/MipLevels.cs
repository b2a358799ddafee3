using Microsoft.Xna.Framework.Graphics;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// A picture with its chain of halved copies, so that a picture drawn smaller than its pixels is read from the copy
/// nearest its drawn size: fewer texels to fetch and no shimmer from skipped pixels. Each copy is a box filter of
/// the one before over premultiplied pixels, which is what keeps see-through edges free of dark fringes.
/// </summary>
internal static class MipLevels
{
    // The battle field's art: units, enemies, effects, bases and backgrounds, drawn well below their size at the
    // battle's zoom, and only by the sprite drawer, which reads one copy. Interface pictures are drawn near their
    // size through a sampler that would blend two copies, which costs more to fill than it saves.
    private static readonly string[] ShrunkArt =
        ["Atlases/characters", "Atlases/bosses_", "Atlases/effects", "Atlases/bases", "Textures/bg/"];

    /// <summary>Whether the picture at this resource path is worth its halved copies.</summary>
    public static bool Suit(string path) => ShrunkArt.Any(folder => path.StartsWith(folder, StringComparison.Ordinal));

    /// <summary>A texture with every level, made from four-byte premultiplied pixels of the given size.</summary>
    public static Texture2D Make(GraphicsDevice device, byte[] pixels, int width, int height)
    {
        var texture = new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color);
        texture.SetData(0, null, pixels, 0, pixels.Length);
        for (int level = 1; level < texture.LevelCount; level++)
        {
            pixels = Halve(pixels, width, height);
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            texture.SetData(level, null, pixels, 0, pixels.Length);
        }
        return texture;
    }

    /// <summary>
    /// The next level: each pixel the mean of a 2×2 block. On an odd side the last block takes three rows or
    /// columns, so no edge pixel is dropped; a side of 1 stays 1.
    /// </summary>
    public static byte[] Halve(byte[] pixels, int width, int height)
    {
        int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2);
        var next = new byte[w * h * 4];
        Parallel.For(0, h, y =>
        {
            int y0 = height == 1 ? 0 : y * 2, y1 = y == h - 1 ? height - 1 : y0 + 1;
            for (int x = 0; x < w; x++)
            {
                int x0 = width == 1 ? 0 : x * 2, x1 = x == w - 1 ? width - 1 : x0 + 1;
                int count = (y1 - y0 + 1) * (x1 - x0 + 1);
                int r = 0, g = 0, b = 0, a = 0;
                for (int sy = y0; sy <= y1; sy++)
                    for (int i = (sy * width + x0) * 4, end = (sy * width + x1) * 4; i <= end; i += 4)
                    {
                        r += pixels[i];
                        g += pixels[i + 1];
                        b += pixels[i + 2];
                        a += pixels[i + 3];
                    }
                int o = (y * w + x) * 4, half = count / 2;
                next[o] = (byte)((r + half) / count);
                next[o + 1] = (byte)((g + half) / count);
                next[o + 2] = (byte)((b + half) / count);
                next[o + 3] = (byte)((a + half) / count);
            }
        });
        return next;
    }
}
