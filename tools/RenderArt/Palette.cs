using LaneCross.Engine;

namespace LaneCross.Tools.RenderArt;

/// <summary>The named colours of assets/art/palette.txt, each with its shade ("@name" and "@name-shade").</summary>
internal sealed class Palette
{
    private readonly Dictionary<string, string> colours = new(StringComparer.Ordinal);

    public static Palette Load(string file, string shownName)
    {
        var palette = new Palette();
        var named = new HashSet<string>(StringComparer.Ordinal);
        foreach (var line in DataLine.Read(File.ReadAllText(file), shownName))
        {
            line.ExpectCount(2, 2, "a colour and its shade");
            var name = line.Keyword;
            var colour = Hex(line, line.Word(1, "the colour"));
            var shade = Hex(line, line.Word(2, "the shade"));
            if (!named.Add(name)) throw line.Fail($"colour \"{name}\" is named twice");
            palette.colours[name] = colour;
            // "skin-shade" is a colour of its own and also the shade of "skin": the named colour wins.
            if (!named.Contains(name + "-shade")) palette.colours[name + "-shade"] = shade;
        }
        return palette;
    }

    public bool Contains(string name) => colours.ContainsKey(name);

    /// <summary>"#RRGGBB" for a palette name or its "-shade"; null when the palette has no such name.</summary>
    public string? Find(string name) => colours.GetValueOrDefault(name);

    public IEnumerable<KeyValuePair<string, string>> All => colours;

    private static string Hex(DataLine line, string word) =>
        word.Length == 7 && word[0] == '#' && word.Skip(1).All(Uri.IsHexDigit) ? word.ToUpperInvariant()
            : throw line.Fail($"\"{word}\" is not a colour of the form #RRGGBB");
}
