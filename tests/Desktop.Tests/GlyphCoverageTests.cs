/*
 * Checks that every character the game can show has a glyph in at least one of the bundled fonts.
 * TextSources lists the files to check as paths relative to the repository, and each becomes a
 * theory case whose text goes to AssertCovered. Symbols and labels held in code go to the same
 * helper directly. Other tests guard the inputs, so that a missing story file or an emptied
 * strings file cannot make the coverage check pass unnoticed.
 */
using System.Text;
using LaneCross.Desktop.Text;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class GlyphCoverageTests
{
    // Symbols the interface uses beyond the shipped texts (stars, level-up arrows, prices, music notes).
    private const string InterfaceSymbols = "★☆↑↓←→¥♪×・…「」『』（）！？：％";

    /// <summary>
    /// Static, so the fonts are parsed once and shared by all cases.
    /// </summary>
    private static readonly FontCharacterMap[] Fonts =
        [.. FontFiles.All.Select(f => new FontCharacterMap(RepositoryRoot.Combine("assets", "fonts", f)))];

    public static TheoryData<string> TextSources()
    {
        var data = new TheoryData<string> { "assets/text/shipped-strings.txt" };
        // Forward slashes give the same case names on each platform; the theory splits on them to
        // rebuild the path.
        foreach (string file in GameTextFiles())
            data.Add(Path.GetRelativePath(RepositoryRoot.Path, file).Replace('\\', '/'));
        return data;
    }

    [Theory]
    [MemberData(nameof(TextSources))]
    public void Every_character_the_game_ships_has_a_glyph_in_our_fonts(string relativePath)
    {
        string text = File.ReadAllText(RepositoryRoot.Combine(relativePath.Split('/')), Encoding.UTF8);
        AssertCovered(relativePath, text);
    }

    [Fact]
    public void Every_story_script_and_its_source_is_among_the_checked_texts()
    {
        var checkedFiles = ((IEnumerable<object[]>)TextSources()).Select(row => (string)row[0]).ToHashSet();
        var stories = Directory.EnumerateFiles(RepositoryRoot.Combine("assets", "Story"), "*", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(RepositoryRoot.Path, p).Replace('\\', '/')).ToList();
        // These two checks keep the last one from passing on an empty list. That one covers every
        // file under Story, so a file of a kind GameTextFiles does not collect fails here.
        Assert.Contains(stories, s => s.EndsWith(".txt", StringComparison.Ordinal));
        Assert.Contains(stories, s => s.EndsWith(".md", StringComparison.Ordinal));
        Assert.All(stories, s => Assert.Contains(s, checkedFiles));
    }

    [Fact]
    public void Interface_symbols_have_glyphs() => AssertCovered("interface symbols", InterfaceSymbols);

    [Fact]
    public void The_sound_checks_labels_have_glyphs() =>
        AssertCovered("sound check", Demo.SoundCheckScene.KeyList + new Demo.SoundCheckSteps().Describe(musicPlaying: false));

    [Fact]
    public void The_shipped_strings_file_holds_japanese_text()
    {
        string[] lines = File.ReadAllLines(RepositoryRoot.Combine("assets", "text", "shipped-strings.txt"));
        Assert.Contains("★★★クリア報酬！", lines);
        Assert.True(lines.Length >= 30);
    }

    private static void AssertCovered(string source, string text)
    {
        var missing = new SortedSet<string>();
        int line = 1;
        // Runes join surrogate pairs, so a character beyond U+FFFF is looked up as one code point.
        // Control characters below 0x20 need no glyph, and the sorted set reports a character once
        // per line.
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
                line++;
            else if (rune.Value >= 0x20 && !Fonts.Any(f => f.Covers(rune.Value)))
                missing.Add($"U+{rune.Value:X4} '{rune}' (line {line})");
        }
        Assert.True(missing.Count == 0, $"{source}: no glyph for {string.Join(", ", missing)}");
    }

    // Sources of player-facing text: the game's code and every text resource under assets.
    private static IEnumerable<string> GameTextFiles()
    {
        string game = RepositoryRoot.Combine("src", "Game");
        string assets = RepositoryRoot.Combine("assets");
        var code = Directory.Exists(game)
            ? Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories).Where(p => !IsBuildOutput(p))
            : [];
        string[] textKinds = [".txt", ".json", ".csv", ".md", ".tsv"];
        var resources = Directory.EnumerateFiles(assets, "*", SearchOption.AllDirectories)
            .Where(p => textKinds.Contains(Path.GetExtension(p)) && !p.Contains(Path.Combine("assets", "fonts")));
        // The shipped strings are left out because TextSources adds them itself; a second entry
        // would repeat the case.
        return code.Concat(resources).Where(p => !p.EndsWith("shipped-strings.txt", StringComparison.Ordinal)).Order();
    }

    private static bool IsBuildOutput(string path) =>
        path.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}") ||
        path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}");
}
