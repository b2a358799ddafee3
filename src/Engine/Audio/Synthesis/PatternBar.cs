/*
 * Turns pattern text into bars of raw step tokens in two passes: Split cuts at the '|' marks, then
 * Tokenize cuts each piece into words and bracketed chords. What a token means is not checked
 * here; errors carry the source line.
 */
namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>One bar of a pattern as written: its step tokens and the line they came from.</summary>
internal sealed record PatternBar(SourceLine Line, IReadOnlyList<string> Tokens)
{
    /// <summary>Splits "| 1 . (1 3 5) - | 5, . . . |" into bars of tokens.</summary>
    public static List<PatternBar> Split(SourceLine line, string text)
    {
        var bars = new List<PatternBar>();
        foreach (var segment in text.Split('|'))
        {
            // Outer '|' marks leave blank pieces, dropped here; "||" therefore adds no empty bar.
            if (string.IsNullOrWhiteSpace(segment)) continue;
            bars.Add(new PatternBar(line, Tokenize(line, segment)));
        }
        if (bars.Count == 0) throw line.Error("a pattern needs bars written between '|' marks");
        return bars;
    }

    private static List<string> Tokenize(SourceLine line, string segment)
    {
        var tokens = new List<string>();
        int i = 0;
        while (i < segment.Length)
        {
            if (char.IsWhiteSpace(segment[i])) { i++; continue; }
            int start = i;
            if (segment[i] == '(')
            {
                // A chord keeps its inner spaces: "(1 3 5) -" gives "(1 3 5)" and "-". The search
                // stays within one bar, so a chord cannot cross a '|'.
                int close = segment.IndexOf(')', i);
                if (close < 0) throw line.Error("a chord opened with '(' is not closed with ')'");
                i = close + 1;
            }
            else
            {
                while (i < segment.Length && !char.IsWhiteSpace(segment[i]) && segment[i] != '(') i++;
            }
            tokens.Add(segment[start..i]);
        }
        return tokens;
    }
}
