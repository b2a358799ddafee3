/*
 * Reads the rig text format into checked, immutable data. RigSource.Parse walks the lines once and
 * collects the values in locals; each part line goes to PartSource.Parse together with the parts
 * read so far, so that names and parents can be checked at once. Required values and defaults are
 * settled after the last line, which lets the other statements stand in any order. Bad input ends
 * in an ArtFormatException or the line's own failure.
 */
using LaneCross.Engine;

namespace LaneCross.Tools.RenderArt;

/// <summary>A rig file of assets/art: its name, atlas, clips, scale, colour roles and parts (see assets/art/README.md).</summary>
internal sealed class RigSource
{
    public required string File { get; init; }

    public required string Name { get; init; }

    public required string Atlas { get; init; }

    /// <summary>Resource path of the clip set, e.g. "art/clips/melee.clips".</summary>
    public required string ClipSet { get; init; }

    public required string Controller { get; init; }

    public float Scale { get; init; } = 1f;

    public required IReadOnlyDictionary<string, string> Roles { get; init; }

    public required IReadOnlyList<PartSource> Parts { get; init; }

    /// <summary>Whether a card picture "Textures/card/&lt;last name segment&gt;" is made of this rig.</summary>
    public bool Portrait { get; init; }

    /// <summary>The clip baked into a flip-book (effects), or null for a rig built at run time.</summary>
    public string? Bake { get; init; }

    /// <summary>
    /// A repeated single-value statement overwrites the earlier one, and so does a repeated role;
    /// only parts are refused when listed twice.
    /// </summary>
    public static RigSource Parse(string text, string file)
    {
        string? name = null, atlas = null, clips = null, controller = null, bake = null;
        var scale = 1f;
        var portrait = false;
        var roles = new Dictionary<string, string>(StringComparer.Ordinal);
        var parts = new List<PartSource>();
        foreach (var line in DataLine.Read(text, file))
        {
            switch (line.Keyword)
            {
                case "rig": line.ExpectCount(1, 1, "its resource name"); name = line.Word(1, "the name"); break;
                case "atlas": line.ExpectCount(1, 1, "an atlas name"); atlas = line.Word(1, "the atlas"); break;
                case "clips": line.ExpectCount(1, 1, "a clip set"); clips = ClipPath(line.Word(1, "the clip set")); break;
                // Unlike the clip set, the word keeps its own folder and extension:
                // "clips/unit.controller" becomes "art/clips/unit.controller".
                case "controller": line.ExpectCount(1, 1, "a controller file"); controller = "art/" + line.Word(1, "the controller"); break;
                case "scale": line.ExpectCount(1, 1, "a factor"); scale = line.Float(1, "the scale"); break;
                case "portrait": line.ExpectCount(0, 0, "nothing"); portrait = true; break;
                case "bake": line.ExpectCount(1, 1, "a clip name"); bake = line.Word(1, "the clip"); break;
                case "roles":
                    // Zero plain words are expected because role=colour pairs are options, which
                    // the count leaves out.
                    line.ExpectCount(0, 0, "role=colour pairs");
                    foreach (var (role, colour) in Options(line)) roles[role] = colour;
                    break;
                case "part": parts.Add(PartSource.Parse(line, parts)); break;
                default: throw line.Fail($"unknown statement \"{line.Keyword}\" (rig, atlas, clips, controller, scale, roles, part, portrait, bake)");
            }
        }
        if (scale <= 0) throw new ArtFormatException(file, 1, "scale must be above 0");
        // A baked rig may leave out its atlas and gets "effects", while any other rig must name
        // one; the default controller also depends on bake. The initialisers run from top to
        // bottom, so the first missing value is the one reported.
        return new RigSource
        {
            File = file,
            Name = name ?? throw new ArtFormatException(file, 1, "the rig needs \"rig <name>\""),
            Atlas = atlas ?? (bake is null ? throw new ArtFormatException(file, 1, "the rig needs \"atlas <name>\"") : "effects"),
            ClipSet = clips ?? throw new ArtFormatException(file, 1, "the rig needs \"clips <set>\""),
            Controller = controller ?? (bake is null ? "art/clips/unit.controller" : "art/clips/effect.controller"),
            Scale = scale,
            Roles = roles,
            Parts = parts.Count > 0 ? parts : throw new ArtFormatException(file, 1, "the rig has no parts"),
            Portrait = portrait,
            Bake = bake,
        };
    }

    // "melee" is art/clips/melee.clips; "effects/slash" is art/effects/slash.clips.
    private static string ClipPath(string value) => value.Contains('/') ? $"art/{value}.clips" : $"art/clips/{value}.clips";

    internal static IEnumerable<(string, string)> Options(DataLine line) =>
        line.AllOptions.Select(o => (o.Key, o.Value));
}

/// <summary>A part statement: name, "file#group" or "-", parent ("." for the rig's object), layer, and its options.</summary>
internal sealed record PartSource(string Name, string? File, string? Group, string? Parent, int Layer, float AtX, float AtY,
    IReadOnlyDictionary<string, string> Roles, bool Flip, float Scale, int Line)
{
    /// <summary>
    /// The list holds the parts above this line and is only read here; the caller adds the result.
    /// </summary>
    public static PartSource Parse(DataLine line, List<PartSource> before)
    {
        if (line.Count is < 4) throw line.Fail("a part reads: part name source parent layer [options]");
        var name = line.Word(1, "the name");
        if (before.Any(p => p.Name == name)) throw line.Fail($"part \"{name}\" is listed twice");
        var source = line.Word(2, "the source");
        string? file = null, group = null;
        if (source != "-")
        {
            var hash = source.IndexOf('#');
            // Both sides of the hash must be non-empty: "hero.svg#arm" splits into "hero.svg" and
            // "arm", while "#arm" and "hero.svg#" fail. A source of "-" leaves file and group
            // null.
            if (hash <= 0 || hash == source.Length - 1) throw line.Fail($"source \"{source}\" must be file.svg#group or \"-\"");
            (file, group) = (source[..hash], source[(hash + 1)..]);
        }
        var parent = line.Word(3, "the parent");
        // Accepting only parents listed above rules out cycles and gives the parent-first order
        // that RigPoser.Pose relies on.
        if (parent != "." && before.All(p => p.Name != parent)) throw line.Fail($"parent \"{parent}\" is not a part listed above \"{name}\"");
        var layerWord = line.Word(4, "the layer");
        // "-" is a way to write layer 0, for parts where the layer does not matter.
        var layer = layerWord == "-" ? 0 : line.Int(4, "the layer");
        if (layer is < 0 or > 9) throw line.Fail($"layer {layer} must lie from 0 to 9");
        var flip = false;
        // Words past the layer may only be "flip"; a mistyped option without "=" fails here and is
        // not ignored.
        for (var i = 5; i <= line.Count; i++)
            flip |= line.Word(i, "") == "flip" ? true : throw line.Fail($"unknown word \"{line.Word(i, "")}\" (options are at=, scale=, flip and role=colour)");
        var at = line.Option("at") is { } a ? line.FloatList(a, "at", 2) : [0f, 0f];
        // Every option other than at and scale counts as a role, so a mistyped option name with
        // "=" is stored as a role, and those two names cannot serve as roles.
        var roles = RigSource.Options(line).Where(o => o.Item1 is not ("at" or "scale")).ToDictionary(o => o.Item1, o => o.Item2);
        // The parent "." is stored as null, meaning the rig's own object. The line number is kept
        // so that later errors can point at this statement.
        return new PartSource(name, file, group, parent == "." ? null : parent, layer, at[0], at[1], roles, flip,
            line.FloatOption("scale", 1f), line.Number);
    }
}
