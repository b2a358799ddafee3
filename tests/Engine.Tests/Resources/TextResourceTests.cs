/*
 * Checks how a path without an extension becomes text, how bytes are decoded, and how unknown
 * names are reported. Files go into the scratch assets folder first, then LoadText and Exists are
 * asked with the same path and must agree. Unlike pictures and sounds, text that is absent has no
 * substitute, so loading it throws. Registered templates share the path space through Exists.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Resources;

public sealed class TextResourceTests : ResourceTestBase
{
    [Theory]
    [InlineData("Stage/stage1", "Stage/stage1", "exact")]
    [InlineData("Stage/stage1.txt", "Stage/stage1", "txt")]
    [InlineData("Stage/stage1.csv", "Stage/stage1", "csv")]
    [InlineData("Stage/stage1.json", "Stage/stage1", "json")]
    [InlineData("Stage/stage1.txt", "Stage/stage1.txt", "txt")]
    public void Text_is_found_by_its_exact_name_or_with_a_text_extension(string file, string path, string content)
    {
        Assets.Write(file, content);

        Assert.Equal(content, Engine.Resources.LoadText(path));
        Assert.True(Engine.Resources.Exists(path));
    }

    [Fact]
    public void The_exact_name_wins_over_added_extensions_and_txt_over_csv()
    {
        // s1 sets the exact name against .txt, and s2 sets .txt against .csv; together they fix
        // the order exact, .txt, .csv when several files fit.
        Assets.Write("Story/s1", "exact");
        Assets.Write("Story/s1.txt", "txt");
        Assets.Write("Story/s2.csv", "csv");
        Assets.Write("Story/s2.txt", "txt");

        Assert.Equal("exact", Engine.Resources.LoadText("Story/s1"));
        Assert.Equal("txt", Engine.Resources.LoadText("Story/s2"));
    }

    [Fact]
    public void A_byte_order_mark_is_dropped_and_Japanese_text_read_as_UTF8()
    {
        // The first three bytes are the UTF-8 byte order mark. Left in, it would become an
        // invisible first character and break comparisons with the first field.
        Assets.Write("Story/s1.txt", [0xEF, 0xBB, 0xBF, .. "案内人,ようこそ"u8]);

        Assert.Equal("案内人,ようこそ", Engine.Resources.LoadText("Story/s1"));
    }

    [Fact]
    public void Text_that_is_not_UTF8_is_an_error_naming_the_path()
    {
        // The bytes 0xFF and 0xFE can't occur in UTF-8. A lenient decoder would put replacement
        // characters there, so decoding has to be strict to give an error.
        Assets.Write("Stage/bad.txt", [0x41, 0xFF, 0xFE, 0x42]);

        var error = Assert.Throws<ResourceException>(() => Engine.Resources.LoadText("Stage/bad"));
        Assert.Contains("\"Stage/bad\"", error.Message);
        Assert.Contains("UTF-8", error.Message);
    }

    [Fact]
    public void An_unknown_text_is_an_error_naming_the_path()
    {
        var error = Assert.Throws<ResourceException>(() => Engine.Resources.LoadText("Stage/stage99"));

        // The path is also kept as a property, so callers need not parse the message.
        Assert.Equal("Stage/stage99", error.ResourcePath);
        Assert.Contains("\"Stage/stage99\"", error.Message);
        // Exists answers false for a well-formed unknown path; only loading it throws.
        Assert.False(Engine.Resources.Exists("Stage/stage99"));
    }

    [Fact]
    public void A_registered_template_exists_and_an_unregistered_one_is_an_error_naming_it()
    {
        Templates.Register("Prefabs/Test/Known", () => new SceneObject("Known"));

        // No file is written here, so the answer comes from the template registry.
        Assert.True(Engine.Resources.Exists("Prefabs/Test/Known"));
        Assert.Equal("Known", Engine.Resources.LoadTemplate("Prefabs/Test/Known").Name);
        var error = Assert.Throws<ResourceException>(() => Engine.Resources.LoadTemplate("Prefabs/Test/Unknown"));
        Assert.Contains("\"Prefabs/Test/Unknown\"", error.Message);
    }
}
