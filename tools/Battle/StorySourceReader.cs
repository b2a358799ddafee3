using Talvor.Story;

namespace LaneCross.Tools.Battle;

/// <summary>
/// Reads a story source, one statement a line (blank lines and "#" lines are the author's):
/// <code>
/// music MOGISEN                      the music (a BGMData name); the first statement of every story
/// background bg_fort                 show or change the background
/// left commander smile               a character onto a side, or a new expression there ("as 伝令" renames the plate)
/// leave right                        off the stage: left, right or all
/// borg angry: 声が小さい！            a character on stage speaks (by prefix, or "left"/"right"), with an expression
/// - 砦に朝日が昇る。                  narration, with no name plate
/// [ネクロス] 愚かな……               a voice from off stage
/// pause                              wait for a tap
/// </code>
/// In a text "|" breaks the line; a comma cannot be written (it would split the script's columns).
/// </summary>
public static class StorySourceReader
{
    public sealed record Result(IReadOnlyList<StorySourceStatement> Statements, IReadOnlyList<string> Problems);

    public static Result Read(string file, string text)
    {
        var statements = new List<StorySourceStatement>();
        var problems = new List<string>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r').Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            try { statements.Add(Statement(i + 1, line)); }
            catch (FormatException e) { problems.Add($"{file}:{i + 1}: {e.Message}"); }
        }
        return new Result(statements, problems);
    }

    private static StorySourceStatement Statement(int line, string text)
    {
        if (text.StartsWith("- ", StringComparison.Ordinal)) return new StorySourceStatement.Narration(line, Words(text[2..]));
        if (text.StartsWith('['))
        {
            var close = text.IndexOf(']');
            if (close < 2) throw new FormatException("a voice is written \"[名前] text\"");
            return new StorySourceStatement.Voice(line, Words(text[1..close]), Words(text[(close + 1)..]));
        }
        var colon = text.IndexOf(':');
        if (colon > 0)
        {
            var who = text[..colon].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (who.Length is 1 or 2)
                return new StorySourceStatement.Speech(line, who[0], who.Length == 2 ? who[1] : null, Words(text[(colon + 1)..]));
        }
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words[0] switch
        {
            "music" when words.Length == 2 && Enum.TryParse<BGMData>(words[1], out var piece) && Enum.IsDefined(piece) && piece != BGMData.None =>
                new StorySourceStatement.Music(line, piece),
            "music" => throw new FormatException($"\"{text}\": music takes one music name ({string.Join(", ", Enum.GetNames<BGMData>().Skip(1))})"),
            "background" when words.Length == 2 => new StorySourceStatement.Background(line, words[1]),
            "left" or "right" when words.Length is >= 2 and <= 5 => Enter(line, words),
            "leave" when words.Length == 2 && words[1] == "all" => new StorySourceStatement.Leave(line, null),
            "leave" when words.Length == 2 && words[1] is "left" or "right" => new StorySourceStatement.Leave(line, Side(words[1])),
            "pause" when words.Length == 1 => new StorySourceStatement.Pause(line),
            _ => throw new FormatException($"\"{text}\" is no statement (music, background, left, right, leave, pause, \"who: text\", \"- text\" or \"[name] text\")"),
        };
    }

    private static StorySourceStatement.Enter Enter(int line, string[] words)
    {
        // side prefix [expression] [as 名前]
        var asAt = Array.IndexOf(words, "as");
        var plain = asAt < 0 ? words.Length : asAt;
        if (plain > 3 || (asAt >= 0 && asAt != words.Length - 2))
            throw new FormatException($"\"{string.Join(' ', words)}\": write \"{words[0]} prefix [expression] [as 名前]\"");
        var expression = plain == 3 ? words[2] : "normal";
        return new StorySourceStatement.Enter(line, Side(words[0]), words[1], expression, asAt >= 0 ? words[^1] : null);
    }

    private static StorySide Side(string word) => word == "left" ? StorySide.Left : StorySide.Right;

    private static string Words(string text)
    {
        var trimmed = text.Trim();
        if (trimmed.Length == 0) throw new FormatException("the text is empty");
        if (trimmed.Contains(',')) throw new FormatException("a comma cannot be written in a story text (use 、)");
        if (trimmed.Contains(StoryCommand.LineBreak, StringComparison.Ordinal)) throw new FormatException("write a line break as \"|\"");
        return trimmed.Replace("|", StoryCommand.LineBreak, StringComparison.Ordinal);
    }
}
