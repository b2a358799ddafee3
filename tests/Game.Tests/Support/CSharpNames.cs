using System.Text;
using System.Text.RegularExpressions;

namespace LaneCross.Game.Tests.Support;

/// <summary>
/// A reader of C# sources just good enough to say which names a file uses: comments and the text of string and
/// character literals are blanked (interpolation holes stay, they are code), line breaks kept for line numbers.
/// </summary>
public static partial class CSharpNames
{
    /// <summary>Types and namespaces a source declares (nested ones included).</summary>
    public static IEnumerable<string> Declared(string source)
    {
        foreach (Match m in DeclarationPattern().Matches(CodeOnly(source))) yield return m.Groups["name"].Value;
    }

    /// <summary>Every identifier of the code, with its line, each part of a dotted name on its own.</summary>
    public static IEnumerable<(int Line, string Name)> Used(string source)
    {
        var code = CodeOnly(source);
        int line = 1, at = 0;
        foreach (Match m in IdentifierPattern().Matches(code))
        {
            for (; at < m.Index; at++) if (code[at] == '\n') line++;
            yield return (line, m.Value.TrimStart('@'));
        }
    }

    public static string CodeOnly(string source)
    {
        var code = new StringBuilder(source.Length);
        int i = 0;
        while (i < source.Length) i = CopyCode(source, i, code, stopAtBrace: false);
        return code.ToString();
    }

    // Copies code from i until the end (or an unmatched '}' inside an interpolation hole), blanking what is not code.
    private static int CopyCode(string s, int i, StringBuilder code, bool stopAtBrace)
    {
        int depth = 0;
        while (i < s.Length)
        {
            char c = s[i];
            if (c == '/' && At(s, i + 1) == '/') { while (i < s.Length && s[i] != '\n') i++; continue; }
            if (c == '/' && At(s, i + 1) == '*')
            {
                int end = s.IndexOf("*/", i + 2, StringComparison.Ordinal);
                end = end < 0 ? s.Length : end + 2;
                Blank(s, i, end, code);
                i = end;
                continue;
            }
            if (c == '\'') { i = SkipQuoted(s, i, '\'', code); continue; }
            if (c is '"' or '$' or '@' && StringStart(s, i) is var (quotes, verbatim, dollars) && quotes > 0)
            {
                i = CopyString(s, i, quotes, verbatim, dollars, code);
                continue;
            }
            if (stopAtBrace && c == '{') depth++;
            if (stopAtBrace && c == '}' && depth-- == 0) return i;
            code.Append(c);
            i++;
        }
        return i;
    }

    // The quotes that open a string at i (3 or more: raw), whether it is verbatim and how many '$' make it interpolated;
    // 0 quotes when no string opens there.
    private static (int Quotes, bool Verbatim, int Dollars) StringStart(string s, int i)
    {
        int j = i, dollars = 0;
        bool verbatim = false;
        while (j < s.Length && (s[j] == '$' || s[j] == '@'))
        {
            if (s[j] == '$') dollars++;
            else verbatim = true;
            j++;
        }
        int quotes = 0;
        while (j + quotes < s.Length && s[j + quotes] == '"') quotes++;
        if (quotes == 0 || (j > i && dollars == 0 && !verbatim)) return (0, false, 0);
        // "" is an empty string, not a raw one.
        return (quotes >= 3 ? quotes : 1, verbatim, dollars);
    }

    private static int CopyString(string s, int i, int quotes, bool verbatim, int dollars, StringBuilder code)
    {
        while (s[i] != '"') { code.Append(' '); i++; }
        Blank(s, i, i + quotes, code);
        i += quotes;
        var close = new string('"', quotes);
        // A hole opens at one brace ("{{" is a brace) in an ordinary string, at as many braces as dollars in a raw one.
        int opening = quotes == 1 ? 1 : dollars;
        while (i < s.Length)
        {
            if (quotes == 1 && !verbatim && s[i] == '\\') { Blank(s, i, Math.Min(i + 2, s.Length), code); i += 2; continue; }
            if (quotes == 1 && verbatim && s[i] == '"' && At(s, i + 1) == '"') { code.Append("  "); i += 2; continue; }
            if (string.CompareOrdinal(s, i, close, 0, quotes) == 0) { Blank(s, i, i + quotes, code); return i + quotes; }
            if (dollars > 0 && s[i] == '{')
            {
                int run = 0;
                while (At(s, i + run) == '{') run++;
                bool opens = quotes == 1 ? run % 2 == 1 : run >= opening;
                int literal = opens ? run - opening : run;
                Blank(s, i, i + literal, code);
                i += literal;
                if (!opens) continue;
                Blank(s, i, i + opening, code);
                i = CopyCode(s, i + opening, code, stopAtBrace: true);
                while (At(s, i) == '}' && opening-- > 0) { code.Append(' '); i++; }
                opening = quotes == 1 ? 1 : dollars;
                continue;
            }
            if (quotes == 1 && s[i] == '\n' && !verbatim) return i;
            code.Append(s[i] == '\n' ? '\n' : ' ');
            i++;
        }
        return i;
    }

    private static int SkipQuoted(string s, int i, char quote, StringBuilder code)
    {
        int j = i + 1;
        while (j < s.Length && s[j] != quote && s[j] != '\n') j += s[j] == '\\' ? 2 : 1;
        j = Math.Min(j + 1, s.Length);
        Blank(s, i, j, code);
        return j;
    }

    private static void Blank(string s, int from, int to, StringBuilder code)
    {
        for (int k = from; k < to && k < s.Length; k++) code.Append(s[k] == '\n' ? '\n' : ' ');
    }

    private static char At(string s, int i) => i < s.Length ? s[i] : '\0';

    [GeneratedRegex(@"\b(?:class|struct|interface|enum|record(?:\s+(?:class|struct))?|namespace)\s+(?<name>@?[A-Za-z_][\w.]*)")]
    private static partial Regex DeclarationPattern();

    [GeneratedRegex(@"@?[A-Za-z_]\w*")]
    private static partial Regex IdentifierPattern();
}
