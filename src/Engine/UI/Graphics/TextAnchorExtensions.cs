using System.Numerics;

namespace LaneCross.Engine;

public static class TextAnchorExtensions
{
    /// <summary>The anchor as fractions of a rect from its bottom-left corner: UpperLeft is (0, 1), LowerRight (1, 0).</summary>
    public static Vector2 Fraction(this TextAnchor anchor)
    {
        int i = (int)anchor;
        return new Vector2(i % 3 * 0.5f, 1f - i / 3 * 0.5f);
    }
}
