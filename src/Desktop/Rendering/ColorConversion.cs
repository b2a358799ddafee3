using XnaColor = Microsoft.Xna.Framework.Color;

namespace LaneCross.Desktop.Rendering;

internal static class ColorConversion
{
    /// <summary>An engine colour, faded by <paramref name="alpha"/>, premultiplied as our blend state expects.</summary>
    public static XnaColor Premultiplied(this Engine.Color c, float alpha = 1f)
    {
        float a = Math.Clamp(c.A * alpha, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    public static XnaColor Opaque(this Engine.Color c) => new(c.R, c.G, c.B, 1f);
}
