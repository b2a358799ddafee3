/*
 * Parsing runs in three passes over one token list. Tokenize cuts the text into plain stretches
 * and well-formed tags, PairTags turns tags without a partner back into plain text by changing
 * their Kind in place, and BuildRuns walks the list with a stack of colours. The order matters:
 * BuildRuns pops without checking the stack, which holds only because PairTags has left every
 * close tag with an earlier open one.
 */
using System.Globalization;

namespace LaneCross.Engine;

/// <summary>
/// Splits text with colour tags ("&lt;color=#FF0000&gt;16&lt;/color&gt;", also #RRGGBBAA, nestable) into coloured runs.
/// A tag that is malformed or has no partner is kept as plain text, so a broken string still shows every character.
/// </summary>
public static class RichTextParser
{
    private const string CloseTag = "</color>";
    private const string OpenPrefix = "<color=";

    public static IReadOnlyList<TextRun> Parse(string text)
    {
        var tokens = Tokenize(text);
        PairTags(tokens);
        return BuildRuns(tokens);
    }

    /// <summary>The text without any tag that <see cref="Parse"/> would take as a tag.</summary>
    public static string StripTags(string text) => string.Concat(Parse(text).Select(r => r.Text));

    private static List<Token> Tokenize(string text)
    {
        var tokens = new List<Token>();
        int plainStart = 0, i = 0;
        while (i < text.Length)
        {
            int tagEnd;
            Token? tag = null;
            // A '<' that starts no valid tag is stepped over by one character and stays in the
            // plain stretch, so a real tag right behind it, as in "<<color=#FF0000>", is still
            // found.
            if (text[i] == '<' && TryReadTag(text, i, out tagEnd, out var color, out bool isClose))
                tag = new Token(text[i..tagEnd], isClose ? TokenKind.Close : TokenKind.Open, color);
            else
                tagEnd = i + 1;
            if (tag != null)
            {
                if (i > plainStart) tokens.Add(new Token(text[plainStart..i], TokenKind.Plain, null));
                tokens.Add(tag);
                plainStart = tagEnd;
            }
            i = tagEnd;
        }
        if (plainStart < text.Length) tokens.Add(new Token(text[plainStart..], TokenKind.Plain, null));
        return tokens;
    }

    private static bool TryReadTag(string text, int at, out int end, out Color color, out bool isClose)
    {
        color = default;
        end = at;
        isClose = string.CompareOrdinal(text, at, CloseTag, 0, CloseTag.Length) == 0;
        if (isClose)
        {
            end = at + CloseTag.Length;
            return true;
        }
        if (string.CompareOrdinal(text, at, OpenPrefix, 0, OpenPrefix.Length) != 0) return false;
        int close = text.IndexOf('>', at);
        if (close < 0) return false;
        // Quotes around the value are dropped, so "#FF0000" in quotes reads like the bare form.
        var value = text.AsSpan(at + OpenPrefix.Length, close - at - OpenPrefix.Length).Trim('"');
        if (!TryParseHex(value, out color)) return false;
        end = close + 1;
        return true;
    }

    private static bool TryParseHex(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (value.Length is not (7 or 9) || value[0] != '#') return false;
        if (!uint.TryParse(value[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v)) return false;
        // Six digits get full alpha: #FF0000 becomes 0xFF0000FF, which unpacks to red 1, green 0,
        // blue 0, alpha 1.
        if (value.Length == 7) v = (v << 8) | 0xFF;
        color = new Color((v >> 24) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    // Tags without a partner turn into plain text before any colour is applied.
    private static void PairTags(List<Token> tokens)
    {
        var open = new Stack<Token>();
        foreach (var t in tokens)
        {
            if (t.Kind == TokenKind.Open) open.Push(t);
            else if (t.Kind == TokenKind.Close)
            {
                // A close tag takes the nearest open one before it; whatever is left on the stack
                // at the end was never closed.
                if (open.Count > 0) open.Pop();
                else t.Kind = TokenKind.Plain;
            }
        }
        foreach (var t in open) t.Kind = TokenKind.Plain;
    }

    private static List<TextRun> BuildRuns(List<Token> tokens)
    {
        var runs = new List<TextRun>();
        var colors = new Stack<Color>();
        foreach (var t in tokens)
        {
            switch (t.Kind)
            {
                case TokenKind.Open: colors.Push(t.Color); break;
                case TokenKind.Close: colors.Pop(); break;
                default:
                    // The innermost open tag gives the colour, and popping it brings back the
                    // outer one; outside all tags it is null.
                    Color? c = colors.Count > 0 ? colors.Peek() : null;
                    // Neighbours of equal colour are joined, so a demoted tag melts into its
                    // surroundings: "a</color>b" gives one run, not three.
                    if (runs.Count > 0 && runs[^1].Color == c) runs[^1] = runs[^1] with { Text = runs[^1].Text + t.Text };
                    else runs.Add(new TextRun(t.Text, c));
                    break;
            }
        }
        return runs;
    }

    private enum TokenKind { Plain, Open, Close }

    private sealed class Token(string text, TokenKind kind, Color? color)
    {
        public string Text { get; } = text;
        public TokenKind Kind { get; set; } = kind;
        /// <summary>
        /// Read only for open tags; the other kinds carry the default.
        /// </summary>
        public Color Color { get; } = color ?? default;
    }
}
