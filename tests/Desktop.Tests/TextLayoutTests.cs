/*
 * Checks how TextLayout breaks, aligns, spaces and truncates text, using invented glyph sizes so
 * that each expected position can be worked out by hand without a font. Lay builds a layout from a
 * single run, while tests of several runs or of line spacing call Build themselves. Lines turns
 * the placed pieces back into strings for comparison.
 */
using LaneCross.Desktop.Text;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class TextLayoutTests
{
    // Every character 10 wide, Japanese ones 20, lines 30 high.
    private sealed class FixedMetrics : IGlyphMetrics
    {
        public float LineHeight => 30;
        /// <summary>
        /// Kana, kanji and full-width marks such as ！ and 「 all lie above this bound, so they count
        /// as 20.
        /// </summary>
        public float Advance(int codePoint) => codePoint >= 0x2E80 ? 20 : 10;
    }

    private static TextLayout Lay(string text, float width = 1000, bool wrap = true, TextAlign? align = null, float height = 100)
    {
        var layout = new TextLayout();
        layout.Build([text], new FixedMetrics(), width, height, wrap, align ?? TextAlign.TopLeft);
        return layout;
    }

    /// <summary>
    /// Pieces that share a Y form one line. An empty line has no piece and so gives no string here,
    /// which is why its height has a test of its own.
    /// </summary>
    private static string[] Lines(TextLayout layout) =>
        [.. layout.Pieces.GroupBy(p => p.Y).Select(g => string.Concat(g.Select(p => p.Source.Substring(p.Start, p.Length))))];

    [Theory]
    [InlineData("hello world", 60, new[] { "hello", "world" })]
    [InlineData("クリア報酬！", 60, new[] { "クリア", "報酬！" })]        // the full stop never starts a line
    [InlineData("abcdefghij", 40, new[] { "abcd", "efgh", "ij" })]       // a word longer than the line is cut
    [InlineData("a\nb\n\nc", 1000, new[] { "a", "b", "c" })]             // the empty line still takes its height
    [InlineData("「はい」と言った", 80, new[] { "「はい」", "と言った" })]
    public void Lines_break_at_breaks_and_wrap_inside_the_width(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Lines(Lay(text, width)));
    }

    [Fact]
    public void An_empty_line_counts_toward_the_height()
    {
        var layout = Lay("a\n\nb");
        Assert.Equal(3, layout.LineCount);
        Assert.Equal(90, layout.Height);
        // Three lines of 30 make 90, and the third starts at 2 × 30 = 60.
        Assert.Equal(60, layout.Pieces[^1].Y);
    }

    [Fact]
    public void Without_wrapping_a_long_line_stays_whole()
    {
        Assert.Single(Lines(Lay("hello world", 30, wrap: false)));
    }

    [Fact]
    public void Centred_text_sits_in_the_middle_of_its_rect()
    {
        var layout = Lay("abcd", width: 100, align: TextAlign.Centre, height: 100);
        // The text is 4 × 10 = 40 wide and 30 high, so (100 - 40) / 2 = 30 and (100 - 30) / 2 =
        // 35.
        Assert.Equal(30, layout.Pieces[0].X);
        Assert.Equal(35, layout.Pieces[0].Y);
    }

    [Fact]
    public void Right_and_bottom_alignment_measure_from_the_far_edges()
    {
        var layout = Lay("ab", width: 100, align: new TextAlign(1, 1), height: 100);
        // 100 - 20 = 80 across and 100 - 30 = 70 down.
        Assert.Equal(80, layout.Pieces[0].X);
        Assert.Equal(70, layout.Pieces[0].Y);
    }

    [Fact]
    public void Each_run_keeps_its_own_piece_placed_after_the_ones_before_it()
    {
        var layout = new TextLayout();
        layout.Build(["ab", "cd", "ef"], new FixedMetrics(), 1000, 100, true, TextAlign.TopLeft);
        Assert.Equal([0, 1, 2], layout.Pieces.Select(p => p.RunIndex));
        Assert.Equal([0f, 20, 40], layout.Pieces.Select(p => p.X));
    }

    [Fact]
    public void A_run_split_by_a_wrap_gives_a_piece_on_each_line()
    {
        var layout = new TextLayout();
        layout.Build(["aaa ", "bbb ccc"], new FixedMetrics(), 70, 100, true, TextAlign.TopLeft);
        // "aaa bbb" is exactly 70 wide, so a line that just fills the width still fits. The second
        // run is split at the space, and both its pieces keep index 1.
        Assert.Equal(["aaa bbb", "ccc"], Lines(layout));
        Assert.Equal([0, 1, 1], layout.Pieces.Select(p => p.RunIndex));
    }

    [Fact]
    public void Truncation_drops_the_lines_below_the_rect_and_spacing_spreads_the_rest()
    {
        var layout = new TextLayout();
        layout.Build(["a\nb\nc\nd"], new FixedMetrics(), 100, 70, true, TextAlign.TopLeft, lineSpacing: 1f, truncate: true);
        // Two lines take 60 of the 70; a third would reach 90.
        Assert.Equal(2, layout.LineCount);
        layout.Build(["a\nb"], new FixedMetrics(), 100, 200, true, TextAlign.TopLeft, lineSpacing: 1.5f);
        // Building again replaces the earlier result: "b" now sits at 30 × 1.5 = 45.
        Assert.Equal(45, layout.Pieces[1].Y);
    }
}
