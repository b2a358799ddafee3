namespace LaneCross.Desktop.Text;

/// <summary>Horizontal advance of characters at one font size, for laying text out.</summary>
internal interface IGlyphMetrics
{
    float LineHeight { get; }

    float Advance(int codePoint);
}
