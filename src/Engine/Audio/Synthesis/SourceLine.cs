/*
 * Cuts a clip source into lines of a lower-cased key and its arguments, and gives readers typed,
 * range-checked access to those arguments. Read drops comments and blank lines and builds the
 * objects; callers then use Expect and the typed getters. Bad input is thrown as a
 * ClipSourceException carrying the file and line number.
 */
using System.Globalization;

namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>One meaningful line of a clip source: a key and its arguments, comments removed.</summary>
public sealed class SourceLine
{
    private readonly string file;

    /// <summary>
    /// The text needs at least one word, since the first becomes the key; Read ensures this by
    /// skipping blank lines.
    /// </summary>
    public SourceLine(string file, int number, string text)
    {
        this.file = file;
        Number = number;
        Text = text;
        var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        Key = words[0].ToLowerInvariant();
        Args = words[1..];
    }

    public int Number { get; }
    public string Text { get; }
    public string Key { get; }
    public string[] Args { get; }

    /// <summary>Splits a source into its meaningful lines; a lone '#' starts a comment.</summary>
    public static List<SourceLine> Read(string file, string text)
    {
        var lines = new List<SourceLine>();
        var raw = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < raw.Length; i++)
        {
            string line = raw[i];
            int comment = CommentStart(line);
            if (comment >= 0) line = line[..comment];
            // Numbers count from 1 and include skipped lines, so errors point at the line as seen
            // in an editor.
            if (!string.IsNullOrWhiteSpace(line)) lines.Add(new SourceLine(file, i + 1, line.Trim()));
        }
        return lines;
    }

    // A comment is a '#' standing alone as a word, so "C#" and "#4" stay notes.
    private static int CommentStart(string line)
    {
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] != '#') continue;
            bool alone = (i == 0 || char.IsWhiteSpace(line[i - 1])) && (i + 1 == line.Length || char.IsWhiteSpace(line[i + 1]));
            if (alone) return i;
        }
        return -1;
    }

    /// <summary>
    /// Returns the exception rather than throwing it, so callers write "throw" themselves and the
    /// compiler sees that the path ends.
    /// </summary>
    public ClipSourceException Error(string problem) => new(file, Number, problem);

    /// <summary>
    /// Both bounds are inclusive and count the arguments without the key.
    /// </summary>
    public void Expect(int min, int max)
    {
        if (Args.Length < min || Args.Length > max)
            throw Error(min == max
                ? $"'{Key}' takes {min} value(s), found {Args.Length}"
                : $"'{Key}' takes {min} to {max} values, found {Args.Length}");
    }

    /// <summary>
    /// The index is 0-based, but the message counts from 1: a missing index 0 is reported as value
    /// 1.
    /// </summary>
    public float Float(int index, float min = float.MinValue, float max = float.MaxValue)
    {
        if (index >= Args.Length) throw Error($"'{Key}' is missing value {index + 1}");
        return ParseFloat(Args[index], min, max);
    }

    /// <summary>
    /// The fallback serves only an absent argument and is not range-checked; one that is present
    /// but malformed still throws.
    /// </summary>
    public float FloatOr(int index, float fallback, float min = float.MinValue, float max = float.MaxValue) =>
        index < Args.Length ? ParseFloat(Args[index], min, max) : fallback;

    public int Int(int index, int min = int.MinValue, int max = int.MaxValue)
    {
        if (index >= Args.Length) throw Error($"'{Key}' is missing value {index + 1}");
        if (!int.TryParse(Args[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            throw Error($"'{Args[index]}' is not a whole number");
        if (value < min || value > max) throw Error($"{value} is outside {min}..{max}");
        return value;
    }

    /// <summary>
    /// Invariant culture keeps "0.5" readable on machines that write a decimal comma. NaN has to be
    /// refused by the finite check, because it would pass both range comparisons.
    /// </summary>
    public float ParseFloat(string word, float min = float.MinValue, float max = float.MaxValue)
    {
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value))
            throw Error($"'{word}' is not a number");
        if (value < min || value > max) throw Error($"{word} is outside {min}..{max}");
        return value;
    }

    public T Enum<T>(int index) where T : struct, System.Enum
    {
        if (index >= Args.Length) throw Error($"'{Key}' is missing value {index + 1}");
        // TryParse ignores case but also accepts numbers, such as "7", even when no member has
        // that value; the integer test turns those away so only names pass.
        if (!System.Enum.TryParse<T>(Args[index], ignoreCase: true, out var value) || int.TryParse(Args[index], out _))
            throw Error($"'{Args[index]}' is not one of: {string.Join(", ", System.Enum.GetNames<T>()).ToLowerInvariant()}");
        return value;
    }
}
