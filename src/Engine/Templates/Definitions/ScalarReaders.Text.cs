/*
 * Unwraps quoted text in one pass over the characters between the outer quotes. Text that does not
 * start with a quote is returned unchanged, backslashes included.
 */
namespace LaneCross.Engine;

internal static partial class ScalarReaders
{
    /// <summary>Text as written, or in double quotes to keep outer spaces or use \" \\ \n \t.</summary>
    private static bool TryUnquote(string text, out string value, out string problem)
    {
        value = text;
        problem = "";
        if (!text.StartsWith('"')) return true;
        // The length test catches a lone quote, which would otherwise count as both opening and
        // closing.
        if (text.Length < 2 || !text.EndsWith('"'))
        {
            problem = $"the quoted text {text} has no closing quote";
            return false;
        }
        var builder = new System.Text.StringBuilder();
        for (var i = 1; i < text.Length - 1; i++)
        {
            var c = text[i];
            if (c != '\\')
            {
                builder.Append(c);
                continue;
            }
            // Stepping i past the escaped character keeps it from being read again. In "a\" the
            // backslash has only the closing quote after it, so next becomes '\0' and the text is
            // refused as an unknown escape.
            var next = i + 1 < text.Length - 1 ? text[++i] : '\0';
            switch (next)
            {
                case '"': builder.Append('"'); break;
                case '\\': builder.Append('\\'); break;
                case 'n': builder.Append('\n'); break;
                case 't': builder.Append('\t'); break;
                default:
                    problem = $"the quoted text {text} has an unknown escape \"\\{next}\" (use \\\" \\\\ \\n \\t)";
                    return false;
            }
        }
        value = builder.ToString();
        return true;
    }
}
