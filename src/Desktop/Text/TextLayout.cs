/*
 * Build joins the runs into one string and from then on works with offsets into it: BreakLines
 * cuts it into lines, Build trims them to the height if asked and aligns them, and AddPieces
 * splits each line where runs meet. The lists are refilled by every Build, so Pieces shows only
 * the latest result and must be read before the next call.
 */
using System.Text;

namespace LaneCross.Desktop.Text;

/// <summary>
/// Lays coloured runs out as lines inside a rect: explicit line breaks, optional wrapping at the rect's
/// width, and alignment. The result is a list of pieces that can be drawn without further work.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<TextPiece> pieces = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<int> runStarts = [];
    private readonly StringBuilder builder = new();

    public IReadOnlyList<TextPiece> Pieces => pieces;
    public int LineCount => lines.Count;
    public float Height { get; private set; }
    public string Plain { get; private set; } = "";

    /// <param name="lineSpacing">Line height as a multiple of the font's.</param>
    /// <param name="truncate">Drops the lines that do not fit in <paramref name="height"/>.</param>
    public void Build(IReadOnlyList<string> runs, IGlyphMetrics metrics, float width, float height, bool wrap, TextAlign align,
        float lineSpacing = 1f, bool truncate = false)
    {
        pieces.Clear();
        lines.Clear();
        runStarts.Clear();
        builder.Clear();
        foreach (string run in runs)
        {
            runStarts.Add(builder.Length);
            builder.Append(run);
        }
        Plain = builder.ToString();
        BreakLines(metrics, wrap ? width : float.PositiveInfinity);
        float lineHeight = metrics.LineHeight * lineSpacing;
        if (truncate && lineHeight > 0)
        {
            // The 0.01 keeps a line that misses by a rounding error: three lines of 20.001 still
            // fit a height of 60.
            int fit = Math.Max(0, (int)((height + 0.01f) / lineHeight));
            if (lines.Count > fit)
                lines.RemoveRange(fit, lines.Count - fit);
        }
        Height = lines.Count * lineHeight;
        // Text taller than the rect gets a negative top when centred, so it spills equally above
        // and below.
        float top = align.Vertical switch { < 0 => 0, 0 => (height - Height) / 2, _ => height - Height };
        for (int l = 0; l < lines.Count; l++)
        {
            var (start, end, lineWidth) = lines[l];
            float x = align.Horizontal switch { < 0 => 0, 0 => (width - lineWidth) / 2, _ => width - lineWidth };
            AddPieces(start, end, x, top + l * lineHeight, metrics);
        }
    }

    private void BreakLines(IGlyphMetrics metrics, float maxWidth)
    {
        string s = Plain;
        int lineStart = 0, lastBreak = -1;
        float x = 0;
        // Going one past the last character closes the final line, so empty text still has one
        // empty line, and a line break at the very end adds another.
        for (int i = 0; i <= s.Length; i++)
        {
            if (i == s.Length || s[i] == '\n')
            {
                lines.Add((lineStart, i, Measure(lineStart, TrimEnd(lineStart, i), metrics)));
                lineStart = i + 1;
                lastBreak = -1;
                x = 0;
                continue;
            }
            if (i > lineStart && LineBreaking.CanBreakBetween(s[i - 1], s[i]))
                lastBreak = i;
            float advance = metrics.Advance(s[i]);
            // A line keeps at least one character however narrow the rect, and a space may hang
            // over the edge rather than wrap.
            if (x + advance > maxWidth && i > lineStart && s[i] != ' ')
            {
                // With advances of 10 and a width of 50, "abc def" overflows at e: the line breaks
                // before d, ends at 3 without its space, and x restarts at 10 for the d carried
                // over. When no break was seen, the word is cut at i.
                int breakAt = lastBreak > lineStart ? lastBreak : i;
                int end = TrimEnd(lineStart, breakAt);
                lines.Add((lineStart, end, Measure(lineStart, end, metrics)));
                lineStart = breakAt;
                lastBreak = -1;
                x = Measure(lineStart, i, metrics);
            }
            x += advance;
        }
    }

    private int TrimEnd(int start, int end)
    {
        while (end > start && Plain[end - 1] == ' ')
            end--;
        return end;
    }

    private float Measure(int start, int end, IGlyphMetrics metrics)
    {
        float w = 0;
        for (int i = start; i < end; i++)
            w += metrics.Advance(Plain[i]);
        return w;
    }

    // One piece per run that the line touches, so every piece has a single colour.
    private void AddPieces(int start, int end, float x, float y, IGlyphMetrics metrics)
    {
        for (int r = 0; r < runStarts.Count; r++)
        {
            int runEnd = r + 1 < runStarts.Count ? runStarts[r + 1] : Plain.Length;
            // Runs "ab" and "cde" start at 0 and 2, so a line from 1 to 4 yields b and cd. An
            // empty run yields no piece but still counts in the index, which keeps RunIndex in
            // step with the caller's list.
            int a = Math.Max(start, runStarts[r]), b = Math.Min(end, runEnd);
            if (a >= b)
                continue;
            pieces.Add(new TextPiece(Plain, a, b - a, x + Measure(start, a, metrics), y, r));
        }
    }
}
