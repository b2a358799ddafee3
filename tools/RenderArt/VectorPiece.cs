using SkiaSharp;

namespace LaneCross.Tools.RenderArt;

/// <summary>
/// A picture of one part or sprite, kept as vectors: drawn into an atlas at 2 pixels per layout unit, or into any
/// composition (a baked effect frame, a portrait, a contact sheet) at whatever size, always crisp.
/// </summary>
internal sealed class VectorPiece(string name, SKPicture picture, float pivotX, float pivotY, float width, float height, float scale, bool flip)
{
    public string Name { get; } = name;

    public SKPicture Picture { get; } = picture;

    /// <summary>Layout units per source unit.</summary>
    public float Scale { get; } = scale;

    /// <summary>Draws with the pivot at the canvas origin; the canvas is in layout units, y down.</summary>
    public void Draw(SKCanvas canvas, SKPaint? paint = null)
    {
        canvas.Save();
        canvas.Scale(flip ? -Scale : Scale, Scale);
        canvas.Translate(-pivotX, -pivotY);
        canvas.DrawPicture(Picture, paint);
        canvas.Restore();
    }

    /// <summary>Renders at <paramref name="pixelsPerLayoutUnit"/> and trims; the pivot comes back 0..1 from the bottom-left.</summary>
    public SpriteImage Rasterize(float pixelsPerLayoutUnit, string file)
    {
        // Room on every side of the pivot for the whole source drawn at its scale, whichever way it is flipped.
        int halfW = (int)MathF.Ceiling(width * Scale * pixelsPerLayoutUnit) + 4, halfH = (int)MathF.Ceiling(height * Scale * pixelsPerLayoutUnit) + 4;
        using var full = Raster.NewBitmap(halfW * 2, halfH * 2);
        using (var canvas = new SKCanvas(full))
        {
            canvas.Translate(halfW, halfH);
            canvas.Scale(pixelsPerLayoutUnit);
            Draw(canvas);
        }
        var rect = Raster.Opaque(full);
        if (rect.IsEmpty) throw new LaneCross.Engine.ArtFormatException(file, 1, $"\"{Name}\" draws nothing");
        var pivot = new SKPoint((halfW - rect.Left) / (float)rect.Width, 1f - (halfH - rect.Top) / (float)rect.Height);
        return new SpriteImage(Name, Raster.Crop(full, rect), pivot);
    }
}

/// <summary>A trimmed bitmap ready for an atlas, with its pivot (0..1 from the bottom-left) and nine-slice border in pixels.</summary>
internal sealed record SpriteImage(string Name, SKBitmap Bitmap, SKPoint Pivot, System.Numerics.Vector4 Border = default);
