using System.Globalization;

namespace LaneCross.Engine;

/// <summary>
/// One statement of an art data file: words split on white space; "# " (or "#" opening a line) starts a comment. Words of the
/// form key=value are options; the rest are positional. Every accessor that fails names the file and line.
/// </summary>
public sealed class DataLine
{
    private readonly List<string> words = new();
    private readonly Dictionary<string, string> options = new(StringComparer.Ordinal);

    private DataLine(string file, int number)
    {
        File = file;
        Number = number;
    }

    public string File { get; }

    public int Number { get; }

    /// <summary>The first word: what the statement is.</summary>
    public string Keyword => words[0];

    /// <summary>Positional words after the keyword.</summary>
    public int Count => words.Count - 1;

    /// <summary>The statements of a text, blank and comment lines left out.</summary>
    public static IEnumerable<DataLine> Read(string text, string file)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var content = StripComment(lines[i]);
            var line = new DataLine(file, i + 1);
            foreach (var word in content.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries))
            {
                var eq = word.IndexOf('=');
                if (line.words.Count > 0 && eq > 0) line.options[word[..eq]] = word[(eq + 1)..];
                else line.words.Add(word);
            }
            if (line.words.Count > 0) yield return line;
        }
    }

    // "#" opens a comment at the start of a line or before a space; "#2B2233" is a colour, not a comment.
    private static string StripComment(string line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] != '#') continue;
            if (line[..i].Trim().Length == 0 || i + 1 == line.Length || char.IsWhiteSpace(line[i + 1])) return line[..i];
        }
        return line;
    }

    public ArtFormatException Fail(string problem) => new(File, Number, problem);

    /// <summary>The positional word at <paramref name="index"/> (1 is the first after the keyword).</summary>
    public string Word(int index, string what) =>
        index < words.Count ? words[index] : throw Fail($"\"{Keyword}\" needs {what} (word {index})");

    public float Float(int index, string what) => ParseFloat(Word(index, what), what);

    public int Int(int index, string what)
    {
        var word = Word(index, what);
        return int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value : throw Fail($"{what} \"{word}\" is not a whole number");
    }

    public void ExpectCount(int min, int max, string shape)
    {
        if (Count < min || Count > max) throw Fail($"\"{Keyword}\" takes {shape}");
    }

    /// <summary>Every key=value word, in the order written.</summary>
    public IEnumerable<KeyValuePair<string, string>> AllOptions => options;

    public bool Has(string option) => options.ContainsKey(option);

    public string? Option(string option) => options.GetValueOrDefault(option);

    public float FloatOption(string option, float fallback) =>
        options.TryGetValue(option, out var word) ? ParseFloat(word, option) : fallback;

    /// <summary>Fails on an option the statement does not know, so a misspelt one is never ignored.</summary>
    public void AllowOptions(params string[] known)
    {
        foreach (var key in options.Keys)
            if (Array.IndexOf(known, key) < 0)
                throw Fail(known.Length == 0
                    ? $"\"{Keyword}\" takes no options, not \"{key}\""
                    : $"\"{Keyword}\" has no option \"{key}\" (it knows {string.Join(", ", known)})");
    }

    /// <summary>Two or more numbers joined by commas, such as "12.5,-3".</summary>
    public float[] FloatList(string word, string what, int count)
    {
        var parts = word.Split(',');
        if (parts.Length != count) throw Fail($"{what} \"{word}\" needs {count} numbers separated by commas");
        return parts.Select(p => ParseFloat(p, what)).ToArray();
    }

    public float ParseFloat(string word, string what) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value : throw Fail($"{what} \"{word}\" is not a number");

    public override string ToString() => $"{File}:{Number}: {string.Join(' ', words)}";
}
