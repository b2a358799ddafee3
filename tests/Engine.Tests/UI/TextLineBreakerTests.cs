/*
 * Checks where TextLineBreaker splits parsed rich text, using a measure of 10 per character so
 * that a width of 100 holds ten characters.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

public class TextLineBreakerTests
{
    // Every character is 10 units wide.
    private static float Measure(string s) => s.Length * 10;

    /// <summary>
    /// Joins the runs of each line back into plain text, which drops colours and keeps trailing
    /// spaces.
    /// </summary>
    private static string[] Lines(string text, float width) =>
        [.. TextLineBreaker.Break(RichTextParser.Parse(text), width, Measure).Select(l => string.Concat(l.Runs.Select(r => r.Text)))];

    [Theory]
    [InlineData("short", 100, new[] { "short" })]
    [InlineData("one\ntwo", 100, new[] { "one", "two" })]
    [InlineData("hello big world", 100, new[] { "hello big ", "world" })]
    [InlineData("バトル中のゲームプレイが録画されます", 80, new[] { "バトル中のゲーム", "プレイが録画され", "ます" })]
    [InlineData("abcdefghijkl", 50, new[] { "abcde", "fghij", "kl" })]
    [InlineData("", 50, new[] { "" })]
    public void Lines_break_at_newlines_spaces_or_the_character_that_does_not_fit(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Lines(text, width));
    }

    [Fact]
    public void Colours_carry_across_a_line_break_and_trailing_spaces_are_not_measured()
    {
        // "ab cd " is six characters and fills the 60 units. The space stays in the run, but the
        // line's Width leaves it out and reads 50.
        var lines = TextLineBreaker.Break(RichTextParser.Parse("ab <color=#FF0000>cd ef</color>"), 60, Measure);
        Assert.Equal(2, lines.Count);
        Assert.Equal([new TextRun("ab ", null), new TextRun("cd ", Color.Red)], lines[0].Runs);
        Assert.Equal(50f, lines[0].Width);
        Assert.Equal([new TextRun("ef", Color.Red)], lines[1].Runs);
    }
}
