/*
 * Answers TextLayout's width queries by laying out one character at a time with the given font and
 * remembering the result, even a 0 for a character without a glyph.
 */
using FontStashSharp;

namespace LaneCross.Desktop.Text;

/// <summary>Advances read from FontStashSharp once per character and size, then kept.</summary>
internal sealed class FontGlyphMetrics(SpriteFontBase font) : IGlyphMetrics
{
    private readonly Dictionary<int, float> advances = [];

    public float LineHeight => font.LineHeight;

    public float Advance(int codePoint)
    {
        // TextLayout passes single UTF-16 units, and ConvertFromUtf32 throws on a surrogate half.
        if (codePoint is >= 0xD800 and <= 0xDFFF)
            return 0;
        if (advances.TryGetValue(codePoint, out float a))
            return a;
        var glyphs = font.GetGlyphs(char.ConvertFromUtf32(codePoint), Microsoft.Xna.Framework.Vector2.Zero,
            Microsoft.Xna.Framework.Vector2.Zero);
        a = glyphs.Count > 0 ? glyphs[0].XAdvance : 0;
        advances[codePoint] = a;
        return a;
    }
}
