namespace LaneCross.Engine;

/// <summary>
/// Breaks coloured runs into lines no wider than a limit, given the host font's measure of a string.
/// Lines break at '\n'; a line that runs too long breaks after its last space, or, with no space (Japanese text),
/// before the character that does not fit. A line always keeps at least one character.
/// </summary>
public static class TextLineBreaker
{
    public static List<TextLine> Break(IReadOnlyList<TextRun> runs, float maxWidth, Func<string, float> measure)
    {
        var chars = new List<(char C, Color? Color)>();
        foreach (var run in runs)
            foreach (var c in run.Text) chars.Add((c, run.Color));

        var lines = new List<TextLine>();
        var line = new List<(char C, Color? Color)>();
        float width = 0;
        int lastSpace = -1;
        foreach (var (c, color) in chars)
        {
            if (c == '\n')
            {
                lines.Add(Finish(line, measure));
                line.Clear();
                width = 0;
                lastSpace = -1;
                continue;
            }
            float w = measure(c.ToString());
            if (line.Count > 0 && width + w > maxWidth && c != ' ')
            {
                int cut = lastSpace >= 0 ? lastSpace + 1 : line.Count;
                lines.Add(Finish(line.GetRange(0, cut), measure));
                line.RemoveRange(0, cut);
                width = line.Sum(x => measure(x.C.ToString()));
                lastSpace = -1;
            }
            line.Add((c, color));
            width += w;
            if (c == ' ') lastSpace = line.Count - 1;
        }
        lines.Add(Finish(line, measure));
        return lines;
    }

    private static TextLine Finish(List<(char C, Color? Color)> chars, Func<string, float> measure)
    {
        var runs = new List<TextRun>();
        var text = new System.Text.StringBuilder();
        Color? current = null;
        foreach (var (c, color) in chars)
        {
            if (text.Length > 0 && color != current)
            {
                runs.Add(new TextRun(text.ToString(), current));
                text.Clear();
            }
            current = color;
            text.Append(c);
        }
        if (text.Length > 0) runs.Add(new TextRun(text.ToString(), current));
        // Trailing spaces hang past the edge rather than pushing right-aligned text inwards.
        var visible = string.Concat(runs.Select(r => r.Text)).TrimEnd(' ');
        return new TextLine(runs, measure(visible));
    }
}
