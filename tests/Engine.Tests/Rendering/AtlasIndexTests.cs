/*
 * Checks the line-based text format that describes a texture atlas: its sprites, clips and rigs.
 * Parse turns the text into an index and Format writes it back, so a round trip tests both, while
 * malformed text must raise an error that names file and line. The last test goes a level lower,
 * to the reader that splits a line into words and strips comments.
 */
using System.Numerics;
using Xunit;

namespace LaneCross.Engine.Tests.Rendering;

public sealed class AtlasIndexTests
{
    /// <summary>
    /// Order matters in this text: a sprite belongs to the texture above it and a part to the rig
    /// above it.
    /// </summary>
    private const string Good = """
        # a comment
        texture Atlases/units 64 32 ppu=128 scale=2
        sprite Units/A/body 0 0 20 30 0.5 0.1
        sprite Units/A/head 20 0 16 16 0.5 0 border=1,2,3,4
        clip Effects/puff fps=30 loop=0 frames=Units/A/body,Units/A/head events=2:FinishAnimation
        rig Units/A clips=art/clips/a.clips controller=art/clips/unit.controller unit=0.015625
        part figure . - 0 0 0
        part body figure Units/A/body 0 0.25 4
        """;

    [Fact]
    public void An_index_reads_back_what_it_writes()
    {
        var index = AtlasIndex.Parse(Good, "units.atlas");
        var again = AtlasIndex.Parse(index.Format(), "units.atlas");

        // Comparing the two formatted texts alone would miss something that Parse drops the first
        // time, so the checks below compare the second index with the values in the sample.
        Assert.Equal(index.Format(), again.Format());
        var head = again.Sprites[1];
        Assert.Equal((new PixelRect(20, 0, 16, 16), new Vector2(0.5f, 0), new Vector4(1, 2, 3, 4)), (head.Rect, head.Pivot, head.Border));
        Assert.Equal((128f, 2f), (head.Texture.PixelsPerUnit, head.Texture.PixelScale));
        Assert.Equal(new AtlasClipEvent(2, "FinishAnimation"), Assert.Single(again.Clips).Events[0]);
        var rig = Assert.Single(again.Rigs);
        Assert.Equal(("body", "figure", "Units/A/body", new Vector2(0, 0.25f), 4), (rig.Parts[1].Name, rig.Parts[1].Parent, rig.Parts[1].Sprite, rig.Parts[1].Rest, rig.Parts[1].Layer));
        // A dot in the parent's place marks the root part and is read as null.
        Assert.Null(rig.Parts[0].Parent);
    }

    /// <summary>
    /// Each case has one fault and the line it stands on. In the third, a sprite of 8 by 8 placed
    /// at 4, 4 would reach to 12 in a texture 8 wide; in the eighth, layer 10 is one above the
    /// highest allowed.
    /// </summary>
    [Theory]
    [InlineData("spirte x 0 0 1 1 0 0", 1, "unknown statement \"spirte\"")]
    [InlineData("sprite x 0 0 1 1 0 0", 1, "after its texture")]
    [InlineData("texture t 8 8\nsprite x 4 4 8 8 0 0", 2, "does not lie inside")]
    [InlineData("texture t 8 8\nsprite x 0 0 8 8 0.5 half", 2, "the pivot's y \"half\" is not a number")]
    [InlineData("texture t 8 8 pu=2", 1, "has no option \"pu\"")]
    [InlineData("texture t 8 8\nsprite x 0 0 8 8 0 0\nclip c frames=x,y", 3, "frame \"y\" is not a sprite")]
    [InlineData("rig r clips=a controller=b\npart a ghost - 0 0 0", 2, "parent \"ghost\"")]
    [InlineData("rig r clips=a controller=b\npart a . - 0 0 10", 2, "from 0 to 9")]
    [InlineData("part a . - 0 0 0", 1, "after its rig")]
    public void A_fault_names_the_file_and_line(string text, int line, string problem)
    {
        var error = Assert.Throws<ArtFormatException>(() => AtlasIndex.Parse(text, "Atlases/x.atlas"));

        Assert.StartsWith($"Atlases/x.atlas:{line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void A_hash_before_hex_digits_is_a_colour_and_one_before_a_space_a_comment()
    {
        var line = Assert.Single(DataLine.Read("ink #2B2233 #1E1724 # the outline", "palette.txt"));

        // Count leaves out the keyword, so the two colours make 2 and Word(2) is the second of
        // them. Had the closing comment been read as words, the count would be higher.
        Assert.Equal(("ink", 2, "#1E1724"), (line.Keyword, line.Count, line.Word(2, "")));
    }
}
