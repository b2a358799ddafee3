/*
 * Draws one card picture in two passes. Render poses the rig at time 0, draws it on a scratch
 * bitmap to learn its opaque bounds, then draws the same pose again over sky and ground at a zoom
 * chosen from those bounds. The second pass redraws the vector pieces instead of stretching the
 * scratch pixels, so enlarging costs no sharpness.
 */
using SkiaSharp;

namespace LaneCross.Tools.RenderArt;

/// <summary>A card picture: the rig in its portrait pose (or the first frame of idle), as large as fits, on a soft sky.</summary>
internal static class Portrait
{
    public const float Width = 120f;
    public const float Height = 160f;

    public static SpriteImage Render(RigPoser poser, string name, Palette palette)
    {
        var clip = poser.Animation.Clips.ContainsKey("portrait") ? "portrait" : "idle";
        // The two parts are dropped after posing, so they affect neither the measured size nor the
        // picture, while parts hung below them keep their place.
        var pose = poser.Pose(clip, 0).Where(p => p.Part.Name is not ("marker" or "pennant")).ToList();
        // Measure the pose at one pixel per layout unit about a known point.
        SKRectI bounds;
        using (var scratch = Raster.NewBitmap(1000, 800))
        {
            using (var canvas = new SKCanvas(scratch))
                poser.Draw(canvas, pose, new SKPoint(500, 600), ArtUnits.LayoutPerWorld);
            bounds = Raster.Opaque(scratch);
        }
        // The bounds already include Raster.Margin on each side. Bounds of 53 by 100 give
        // min(106/53, 142/100) = 1.42; small figures stop at 2.2.
        var zoom = MathF.Min(2.2f, MathF.Min((Width - 14) / bounds.Width, (Height - 18) / bounds.Height));
        var k = ArtUnits.PixelsPerLayout;
        var bitmap = Raster.NewBitmap((int)(Width * k), (int)(Height * k));
        using (var canvas = new SKCanvas(bitmap))
        {
            using var sky = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height * k),
                    [SKColor.Parse(palette.Find("ally-blue-light")!), SKColor.Parse(palette.Find("ally-white")!)], SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(0, 0, Width * k, Height * k, sky);
            using var ground = new SKPaint { Color = SKColor.Parse(palette.Find("shadow")!).WithAlpha(60), IsAntialias = true };
            canvas.DrawOval(new SKRect(Width * k * 0.18f, (Height - 16) * k, Width * k * 0.82f, (Height - 4) * k), ground);
            // Shifts the origin so that the middle of the bounds lands on the middle of the card:
            // MidX 510 at zoom 2 gives 60 - 20 = 40.
            var originX = Width / 2 - (bounds.MidX - 500) * zoom;
            // Puts the bottom of the bounds at y = 151 of 160, inside the ground oval, which spans
            // 144 to 156.
            var originY = Height - 9 - (bounds.Bottom - 600) * zoom;
            poser.Draw(canvas, pose, new SKPoint(originX * k, originY * k), ArtUnits.PixelsPerWorld * zoom);
        }
        return new SpriteImage(name, bitmap, new SKPoint(0.5f, 0.5f));
    }
}
