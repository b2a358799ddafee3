using SkiaSharp;
using Svg.Skia;

namespace LaneCross.Tools.RenderArt;

/// <summary>Turns SVG text into Skia pictures and pictures into trimmed bitmaps.</summary>
internal static class Raster
{
    /// <summary>Pixels of transparent frame kept round a trimmed picture, so filtered sampling fades to nothing.</summary>
    public const int Margin = 2;

    public static SKPicture Picture(string svgText, string file)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new LaneCross.Engine.ArtFormatException(file, 1, "Svg.Skia made no picture of it");
        // The SKSvg owns what it made; keep a copy that outlives it.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(picture.CullRect);
        canvas.DrawPicture(picture);
        return recorder.EndRecording();
    }

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The smallest rectangle holding every pixel that is not fully transparent, grown by the margin; empty when none.</summary>
    public static SKRectI Opaque(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        int w = bitmap.Width, h = bitmap.Height, minX = w, minY = h, maxX = -1, maxY = -1;
        for (var y = 0; y < h; y++)
        {
            var row = pixels.Slice(y * w * 4, w * 4);
            for (var x = 0; x < w; x++)
            {
                if (row[x * 4 + 3] == 0) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                if (y > maxY) maxY = y;
            }
        }
        if (maxX < 0) return SKRectI.Empty;
        return new SKRectI(Math.Max(0, minX - Margin), Math.Max(0, minY - Margin), Math.Min(w, maxX + 1 + Margin), Math.Min(h, maxY + 1 + Margin));
    }

    public static SKBitmap Crop(SKBitmap source, SKRectI rect)
    {
        var cropped = NewBitmap(rect.Width, rect.Height);
        using var canvas = new SKCanvas(cropped);
        using var image = SKImage.FromBitmap(source);
        canvas.DrawImage(image, rect, new SKRect(0, 0, rect.Width, rect.Height), SKSamplingOptions.Default);
        return cropped;
    }

    public static void SavePng(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(path);
        data.SaveTo(stream);
    }
}
