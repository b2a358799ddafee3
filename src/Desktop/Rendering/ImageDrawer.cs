using System.Numerics;
using LaneCross.Engine;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace LaneCross.Desktop.Rendering;

/// <summary>Draws interface images: plain rectangles, stretched or aspect-kept sprites, linear fills and nine-slices.</summary>
internal sealed class ImageDrawer(TextureCache textures)
{
    public void Draw(SpriteBatch batch, Image image, in CanvasPlacement placement, in CanvasSpace space, XnaColor color)
    {
        var sprite = image.Sprite;
        Texture2D? gpu = sprite is null ? textures.White : textures.Get(sprite.Texture);
        if (gpu is null)
        {
            // A missing picture shows as magenta over the whole rect.
            var local = placement.LocalRect;
            QuadDrawer.Draw(batch, textures.White, new XnaRectangle(0, 0, 1, 1), local.Min, local.Max, placement, space,
                XnaColor.Magenta * (color.A / 255f));
            return;
        }
        var (shown, fraction) = image.VisiblePart;
        // Back in local space a mirrored element's corners swap; the quad mirrors the unmirrored rect itself.
        var a = placement.ToLocal(shown.Min);
        var b = placement.ToLocal(shown.Max);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        if (sprite is null)
        {
            QuadDrawer.Draw(batch, gpu, new XnaRectangle(0, 0, 1, 1), min, max, placement, space, color);
            return;
        }
        if (image.Type == ImageType.Sliced && image.SliceBorder != Vector4.Zero)
        {
            DrawSliced(batch, gpu, sprite, image.SliceBorder, min, max, placement, space, color);
            return;
        }
        var r = sprite.Rect;
        // Fractions run from the sprite's bottom-left; texture rows run from the top.
        var source = new XnaRectangle(
            r.X + (int)MathF.Round(fraction.X * r.Width),
            r.Y + (int)MathF.Round((1 - fraction.Y - fraction.Height) * r.Height),
            Math.Max(1, (int)MathF.Round(fraction.Width * r.Width)),
            Math.Max(1, (int)MathF.Round(fraction.Height * r.Height)));
        QuadDrawer.Draw(batch, gpu, source, min, max, placement, space, color);
    }

    // Corners keep their size (one canvas unit per sprite pixel at the sprite's pixel scale, shrunk when the rect is too
    // small); edges and middle stretch.
    private static void DrawSliced(SpriteBatch batch, Texture2D gpu, Sprite sprite, Vector4 border, Vector2 min, Vector2 max,
        in CanvasPlacement placement, in CanvasSpace space, XnaColor color)
    {
        var r = sprite.Rect;
        float left = border.X, bottom = border.Y, right = border.Z, top = border.W;
        float toCanvas = 1f / sprite.PixelScale;
        float shrinkX = MathF.Min(1, (max.X - min.X) / MathF.Max(1e-3f, (left + right) * toCanvas));
        float shrinkY = MathF.Min(1, (max.Y - min.Y) / MathF.Max(1e-3f, (bottom + top) * toCanvas));
        Span<float> xs = [min.X, min.X + left * toCanvas * shrinkX, max.X - right * toCanvas * shrinkX, max.X];
        Span<float> ys = [min.Y, min.Y + bottom * toCanvas * shrinkY, max.Y - top * toCanvas * shrinkY, max.Y];
        Span<int> us = [r.X, r.X + (int)left, r.X + r.Width - (int)right, r.X + r.Width];
        // Texture rows count down from the top, so the bottom band is the last rows.
        Span<int> vs = [r.Y + r.Height, r.Y + r.Height - (int)bottom, r.Y + (int)top, r.Y];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                var source = new XnaRectangle(us[col], vs[row + 1], us[col + 1] - us[col], vs[row] - vs[row + 1]);
                QuadDrawer.Draw(batch, gpu, source, new Vector2(xs[col], ys[row]), new Vector2(xs[col + 1], ys[row + 1]),
                    placement, space, color);
            }
    }
}
