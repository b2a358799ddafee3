/*
 * Runs ArtRenderer over a temporary assets folder and checks that a broken source is reported with
 * its path and, where pinned, its line. The constructor fills the folder with the shipped parts,
 * clips and palette and a single rig. A test then damages one file through Edit or by hand, and
 * Render returns the exception whose message is checked. xUnit creates a new instance for each
 * test, so a fault stays within its own folder.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using LaneCross.Tools.RenderArt;
using Xunit;

namespace LaneCross.Game.Tests.Art;

/// <summary>The renderer over a scratch copy of the art sources, with one fault put in each time.</summary>
public sealed class ArtSourceFaultTests : IDisposable
{
    private readonly string assets = Path.Combine(Path.GetTempPath(), $"lanecross-art-src-{Guid.NewGuid():N}");

    public ArtSourceFaultTests()
    {
        foreach (var folder in new[] { "parts", "clips" })
            foreach (var file in Directory.GetFiles(Path.Combine(RepositoryFiles.Assets, "art", folder)))
                Write($"art/{folder}/{Path.GetFileName(file)}", File.ReadAllText(file));
        Write("art/palette.txt", File.ReadAllText(Path.Combine(RepositoryFiles.Assets, "art", "palette.txt")));
        // Renaming the rig inside its text as well as in its path makes the outputs carry the name
        // Test, which the first test looks for in both atlas indexes.
        Write("art/rigs/Units/Test.rig", File.ReadAllText(Path.Combine(RepositoryFiles.Assets, "art", "rigs", "Units", "Infantry.rig")).Replace("Units/Infantry", "Units/Test"));
    }

    public void Dispose()
    {
        // The assets directory and the resource cache are static and outlive this test, so they
        // are reset before the folder is deleted.
        Application.SetAssetsDirectory(null);
        Resources.ClearCache();
        Directory.Delete(assets, recursive: true);
    }

    private void Write(string relative, string text)
    {
        var path = Path.Combine(assets, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Replaces every occurrence of a text. The assertion comes first because Replace silently does
    /// nothing when the text is absent, and the test would then run on an undamaged source.
    /// </summary>
    private void Edit(string relative, string from, string to)
    {
        var path = Path.Combine(assets, relative);
        var text = File.ReadAllText(path);
        Assert.Contains(from, text);
        File.WriteAllText(path, text.Replace(from, to));
    }

    /// <summary>
    /// Assert.Throws accepts this exact exception type only and hands the exception back, so
    /// callers can check its message.
    /// </summary>
    private ArtFormatException Render() => Assert.Throws<ArtFormatException>(() => new ArtRenderer(assets).Run());

    [Fact]
    public void The_sources_as_they_stand_render_into_an_atlas_an_index_and_a_card()
    {
        new ArtRenderer(assets).Run();

        Assert.True(File.Exists(Path.Combine(assets, "Atlases", "characters.png")));
        Assert.Contains("rig Units/Test ", File.ReadAllText(Path.Combine(assets, "Atlases", "characters.atlas")));
        Assert.Contains("sprite Textures/card/Test ", File.ReadAllText(Path.Combine(assets, "Atlases", "cards.atlas")));
        // A manifest check straight after rendering must find nothing to complain about.
        Assert.Empty(ArtManifest.Check(assets));
    }

    [Fact]
    public void An_svg_that_does_not_parse_is_named_with_its_line()
    {
        Edit("art/parts/gear.svg", "<g id=\"helmet\"", "<g id=\"helmet\" <broken");

        // The number is where the helmet group stands in the shipped gear.svg, so adding or
        // removing lines above it there means changing it here. The rig and clip tests depend on
        // their sources in the same way.
        Assert.StartsWith("art/parts/gear.svg:3:", Render().Message);
    }

    [Fact]
    public void A_rig_naming_a_missing_part_is_named_with_its_line()
    {
        Edit("art/rigs/Units/Test.rig", "gear.svg#helmet", "gear.svg#helmut");

        var message = Render().Message;

        Assert.StartsWith("art/rigs/Units/Test.rig:15:", message);
        Assert.Contains("\"helmut\"", message);
    }

    /// <summary>
    /// The rows cover a misspelt palette name, a literal colour in place of a palette name, and an
    /// element that parts may not contain.
    /// </summary>
    [Theory]
    [InlineData("fill=\"@metal\"", "fill=\"@metl\"", "\"@metl\"")]
    [InlineData("fill=\"@metal\"", "fill=\"#FF0000\"", "palette colours only")]
    [InlineData("<path d=\"M81,76 Q81,55", "<image href=\"x.png\"/><path d=\"M81,76 Q81,55", "not allowed")]
    public void A_colour_outside_the_palette_or_a_forbidden_element_in_a_part_is_named_with_its_line(string from, string to, string problem)
    {
        var path = Path.Combine(assets, "art", "parts", "gear.svg");
        var text = File.ReadAllText(path);
        var at = text.IndexOf(from, StringComparison.Ordinal);
        // Only the first occurrence is changed, so the file holds a single fault. If the text is
        // missing, the index is -1 and the slice throws.
        File.WriteAllText(path, text[..at] + to + text[(at + from.Length)..]);

        var message = Render().Message;

        // The faults sit at different places in the file, so the check stops at the colon before
        // the line number.
        Assert.StartsWith("art/parts/gear.svg:", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void A_clip_moving_a_joint_no_rig_has_is_named_with_its_line()
    {
        Edit("art/clips/melee.clips", "weapon?   r", "weapon2   r");

        Assert.StartsWith("art/clips/melee.clips:6:", Render().Message);
    }
}
