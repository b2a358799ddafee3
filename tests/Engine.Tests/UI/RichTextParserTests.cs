/*
 * Checks how colour tags split a string into runs of text, each with a colour or null where no tag
 * applies. The table drives the parser directly, and a separate test looks at the text element,
 * which shows the characters without the tags.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

public class RichTextParserTests
{
    private static readonly Color Red = Color.FromHex("#FF0000");
    private static readonly Color Blue = Color.FromHex("#91A2F7");
    private static readonly Color Green = Color.FromHex("#7CF781");

    /// <summary>
    /// The expected arrays are compared run by run, so neighbouring plain pieces must come back
    /// joined as one run. A closing tag pairs with the nearest open one: with two opened and one
    /// closed, the inner "b" turns blue while the outer tag stays as text together with "a". Eight
    /// hex digits carry alpha last, so 80 gives 128 / 255.
    /// </summary>
    public static TheoryData<string, TextRun[]> Cases => new()
    {
        { "plain", [new("plain", null)] },
        { "", [] },
        { "<color=#FF0000>16</color>/15", [new("16", Red), new("/15", null)] },
        { "<color=#91A2F7>0</color>", [new("0", Blue)] },
        { "<color=#7CF781>12(3↑)</color>", [new("12(3↑)", Green)] },
        { "<color=#FF000080>half</color>", [new("half", Red with { A = 128 / 255f })] },
        { "<color=\"#FF0000\">q</color>", [new("q", Red)] },
        // Nested tags: the inner colour wins inside, the outer one returns after it.
        { "<color=#FF0000>a<color=#91A2F7>b</color>c</color>", [new("a", Red), new("b", Blue), new("c", Red)] },
        // A tag without its partner shows as written.
        { "<color=#FF0000>16", [new("<color=#FF0000>16", null)] },
        { "16</color>", [new("16</color>", null)] },
        { "<color=#FF0000>a<color=#91A2F7>b</color>", [new("<color=#FF0000>a", null), new("b", Blue)] },
        // Malformed tags are plain text.
        { "<color=#GG0000>x</color>", [new("<color=#GG0000>x</color>", null)] },
        { "<color=red>x</color>", [new("<color=red>x</color>", null)] },
        { "<color=#FF0000 x", [new("<color=#FF0000 x", null)] },
        { "a < b > c", [new("a < b > c", null)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Colour_tags_split_text_into_runs(string text, TextRun[] expected)
    {
        Assert.Equal(expected, RichTextParser.Parse(text));
    }

    [Fact]
    public void A_text_element_shows_its_characters_without_tags_and_can_turn_tags_off()
    {
        var text = new Text { Content = "<color=#FF0000>16</color>/15" };
        Assert.Equal("16/15", text.PlainText);
        // Switching the flag after the content is set must still take effect on the next read.
        text.RichText = false;
        Assert.Equal("<color=#FF0000>16</color>/15", text.PlainText);
    }
}
