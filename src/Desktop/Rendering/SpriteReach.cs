using System.Numerics;

namespace LaneCross.Desktop.Rendering;

/// <summary>Whether a sprite's quad, turned any way about its pivot, can touch the frame at all.</summary>
internal static class SpriteReach
{
    /// <param name="at">The pivot on the frame, in frame pixels.</param>
    /// <param name="pivot">The pivot as a share of the quad's sides (may lie outside 0..1).</param>
    /// <param name="size">The quad's sides in frame pixels.</param>
    public static bool LiesOutside(Vector2 at, Vector2 pivot, Vector2 size, float frameWidth, float frameHeight)
    {
        float reach = Reach(pivot.X) * size.X + Reach(pivot.Y) * size.Y;
        return at.X + reach < 0f || at.X - reach > frameWidth || at.Y + reach < 0f || at.Y - reach > frameHeight;
    }

    // How far the quad's far edge lies from its pivot along one side, in sides: however the quad is turned about
    // the pivot, no corner gets further away than the two sides' reaches together.
    private static float Reach(float pivot) => MathF.Max(MathF.Abs(pivot), MathF.Abs(1f - pivot));
}
