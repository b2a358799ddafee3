using System.Numerics;
using LaneCross.Engine;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// Draws part of a texture over a rectangle of an element's local space (pivot at zero, y up), turned and
/// scaled by the element's placement and the canvas, through one sprite batch call.
/// </summary>
internal static class QuadDrawer
{
    public static void Draw(SpriteBatch batch, Texture2D texture, XnaRectangle source, Vector2 localMin, Vector2 localMax,
        in CanvasPlacement placement, in CanvasSpace space, XnaColor color)
    {
        if (source.Width <= 0 || source.Height <= 0 || localMax.X <= localMin.X || localMax.Y <= localMin.Y)
            return;
        var scale = placement.Scale * space.PixelsPerUnit;
        var effects = SpriteEffects.None;
        // A mirrored element is drawn as its mirror image of the unmirrored rect.
        if (scale.X < 0)
        {
            (localMin.X, localMax.X) = (-localMax.X, -localMin.X);
            effects |= SpriteEffects.FlipHorizontally;
        }
        if (scale.Y < 0)
        {
            (localMin.Y, localMax.Y) = (-localMax.Y, -localMin.Y);
            effects |= SpriteEffects.FlipVertically;
        }
        scale = Vector2.Abs(scale);
        float width = (localMax.X - localMin.X) * scale.X, height = (localMax.Y - localMin.Y) * scale.Y;
        if (width <= 0 || height <= 0)
            return;
        var pivot = space.ToFrame(placement.Origin);
        var origin = new XnaVector2(-localMin.X / (localMax.X - localMin.X) * source.Width,
            localMax.Y / (localMax.Y - localMin.Y) * source.Height);
        float rotation = -Microsoft.Xna.Framework.MathHelper.ToRadians(placement.Rotation + space.Rotation);
        batch.Draw(texture, new XnaVector2(pivot.X, pivot.Y), source, color, rotation, origin,
            new XnaVector2(width / source.Width, height / source.Height), effects, 0);
    }
}
