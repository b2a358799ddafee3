/*
 * Reads the Markdown tables in the art notes with regular expressions and compares each matching
 * row with the rendered sprite of that name. Notes loads the text, a generated regex picks out the
 * rows, and Rendered fetches the sprite after asserting that it exists. Rows that don't fit a
 * pattern are skipped silently, so each test also checks that enough rows, or a known one, were
 * found.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Xunit;

namespace LaneCross.Game.Tests.Art;

/// <summary>
/// The screens and the story scripts take picture names, sizes and slice borders from assets/art/ui.md and cast.md;
/// these hold the notes and the rendered pictures together, so a renamed or resized picture fails here and not as a
/// magenta square on a screen.
/// </summary>
public sealed partial class InterfaceAndStoryArtTests : ShippedAssetsTest
{
    [Fact]
    public void Every_interface_picture_in_the_kit_notes_is_rendered_at_its_size_with_its_slice_border()
    {
        var rows = KitRow().Matches(Notes("ui.md")).ToList();
        // Assert.All passes on an empty list, so this guards against a change in the table's
        // layout that stops the pattern from matching.
        Assert.True(rows.Count > 100, $"the kit table lists {rows.Count} pictures");
        Assert.All(rows, row =>
        {
            var name = "Textures/ui/" + row.Groups["name"].Value;
            var sprite = Rendered(name);
            Assert.Equal(new Vector2(int.Parse(row.Groups["w"].Value), int.Parse(row.Groups["h"].Value)), sprite.CanvasSize);
            // The pattern captures the second group of four numbers, after the slash: "28,32,28,28
            // / 56,64,56,56" gives a border of 56, 64, 56, 56. A row with a dash captures nothing
            // and must have a border of zero.
            var border = row.Groups["px"].Success
                ? row.Groups["px"].Value.Split(',').Select(float.Parse).ToArray()
                : [0f, 0f, 0f, 0f];
            Assert.Equal(new Vector4(border[0], border[1], border[2], border[3]), sprite.Border);
        });
    }

    [Fact]
    public void Every_character_of_the_cast_has_a_normal_portrait_and_two_more_expressions()
    {
        var rows = CastRow().Matches(Notes("cast.md")).ToList();
        Assert.True(rows.Count >= 10, $"the cast table lists {rows.Count} characters");
        Assert.All(rows, row =>
        {
            // Each piece is trimmed and cut to its leading lower-case word, so "smile (a cold
            // smile)" becomes "smile". A piece without one matches as an empty string and is
            // dropped.
            var expressions = row.Groups["faces"].Value.Split(',')
                .Select(e => ExpressionName().Match(e.Trim()).Value).Where(e => e.Length > 0).ToList();
            Assert.Contains("normal", expressions);
            Assert.True(expressions.Count >= 3, $"{row.Groups["prefix"].Value} has {expressions.Count} expressions");
            // The picture name joins prefix and expression, as in Textures/Story/valess_smile.
            Assert.All(expressions, e =>
                Assert.Equal(new Vector2(400, 560), Rendered($"Textures/Story/{row.Groups["prefix"].Value}_{e}").CanvasSize));
        });
    }

    [Fact]
    public void Every_story_background_in_the_cast_notes_fills_the_screen()
    {
        var names = BackgroundRow().Matches(Notes("cast.md")).Select(m => m.Groups["name"].Value).ToList();
        // A known background proves that the pattern still matches, since the check below would
        // pass on no names at all.
        Assert.Contains("bg_war_tent", names);
        Assert.All(names, name => Assert.Equal(new Vector2(1136, 640), Rendered("Textures/Story/" + name).CanvasSize));
    }

    private static Sprite Rendered(string name)
    {
        // Asserting first makes a missing picture fail with its name in the message.
        Assert.True(Resources.HasArtSprite(name), $"no rendered picture {name}");
        return Resources.LoadSprite(name);
    }

    private static string Notes(string file) => File.ReadAllText(Path.Combine(RepositoryFiles.Assets, "art", file));

    // | `button_gold_large` | 240×76 | 28,32,28,28 / 56,64,56,56 | … |   or   | `star_lit` | 40×40 | — | … |
    [GeneratedRegex(@"^\| `(?<name>[a-z0-9_]+)` \| (?<w>\d+)×(?<h>\d+) \| (?:[\d,]+ / (?<px>[\d,]+)|—) \|", RegexOptions.Multiline)]
    private static partial Regex KitRow();

    // | `valess` | ヴァレス | … | … | normal, smile (a cold smile), angry, surprised |
    [GeneratedRegex(@"^\| `(?<prefix>[a-z_]+)` \|[^|\n]+\|[^|\n]+\|[^|\n]+\| (?<faces>[^|\n]+) \|$", RegexOptions.Multiline)]
    private static partial Regex CastRow();

    /// <summary>
    /// Anchored to the start of the string, so the caller has to trim leading spaces first.
    /// </summary>
    [GeneratedRegex(@"^[a-z]+", RegexOptions.None)]
    private static partial Regex ExpressionName();

    // | `bg_fort` | 国境の砦: … |
    [GeneratedRegex(@"^\| `(?<name>bg_[a-z_]+)` \|", RegexOptions.Multiline)]
    private static partial Regex BackgroundRow();
}
