/*
 * Checks how the text of a stage file becomes a base life, spawns and problems.
 * StageFileReader.Read turns text into content and notes the lines it can't read.
 * StageFileCheck.Check takes that content with a test for known enemy names and gives the full
 * list of problems, adding those that need the whole file or the names. The early tests look at
 * the reader alone, and the later ones pass its result through the check. Line numbers count from
 * 1 and include headers and blank lines.
 */
using LaneCross.Game.Tests.Support;
using Xunit;

namespace LaneCross.Game.Tests.Battle;

public sealed class StageFileReaderTests
{
    /// <summary>
    /// The spelling of these columns matters to the tests below, since problem messages name a
    /// field the same way, as in "toughnes -5 is negative".
    /// </summary>
    private const string Header = "time,note,name,attack,maxLife,defense,agility,toughnes,decreaseToughness,magicDefense,magicAttack";

    private static StageFileContent Read(params string[] lines) => StageFileReader.Read("s.txt", string.Join("\n", lines) + "\n");

    [Fact]
    public void A_file_gives_the_base_life_and_every_spawn_in_file_order()
    {
        var content = Read("3000", Header, "0,w1,Goblin,10,85,1,1.1,15,6,0,0", "2.5,w1,GoblinShaman,0,65,0,0.9,10,3,5,8");

        Assert.Equal(3000f, content.BaseLife);
        Assert.Empty(content.Problems);
        Assert.Equal(["Goblin", "GoblinShaman"], content.Spawns.Select(s => s.Name));
        var shaman = content.Spawns[1];
        Assert.Equal((4, 2.5f, 65f, 0.9f, 5f, 8f), (shaman.Line, shaman.Time, shaman.MaxLife, shaman.Agility, shaman.MagicDefense, shaman.MagicAttack));
    }

    [Fact]
    public void A_header_before_the_life_line_is_skipped()
    {
        Assert.Equal(3000f, Read(Header, "3000", "1,,Goblin,10,85,1,1.1,15,6").BaseLife);
    }

    [Fact]
    public void A_line_of_nine_fields_has_no_magic_and_short_lines_are_ignored()
    {
        // A line of two fields or fewer is passed over without a problem. Three fields are already
        // too many for that: BrokenFiles expects "1,,Goblin" to be reported.
        var content = Read("500", "", "a,b", "1,,Goblin,10,85,1,1.1,15,6", ",");

        var goblin = Assert.Single(content.Spawns);
        // FieldCount stays 9, which tells left-out magic values from zeros written in the file.
        Assert.Equal((0f, 0f, 9), (goblin.MagicDefense, goblin.MagicAttack, goblin.FieldCount));
        Assert.Empty(content.Problems);
    }

    [Fact]
    public void Carriage_returns_before_the_line_feeds_are_tolerated()
    {
        // The carriage return sticks to the last field of a line, so both lengths are tried: 6
        // ends the line of nine fields and 4 the line of eleven.
        var content = StageFileReader.Read("s.txt", "3000\r\n" + Header + "\r\n1,,Goblin,10,85,1,1.1,15,6\r\n2,,Goblin,10,85,1,1.1,15,6,0,4\r\n");

        Assert.Empty(content.Problems);
        Assert.Equal(3000f, content.BaseLife);
        Assert.Equal([6f, 6f], content.Spawns.Select(s => s.DecreaseToughness));
        Assert.Equal(4f, content.Spawns[1].MagicAttack);
    }

    [Fact]
    public void Numbers_read_with_a_point_under_a_comma_decimal_culture()
    {
        using var culture = CommaDecimalCulture.Use();
        // Proves that the culture really writes a comma; otherwise the test could pass without
        // testing anything.
        Assert.Equal("0,8", 0.8.ToString(System.Globalization.CultureInfo.CurrentCulture));

        var content = Read("1200.5", "0.8,,Goblin,10.5,85,1,1.1,15,6");

        Assert.Empty(content.Problems);
        Assert.Equal(1200.5f, content.BaseLife);
        Assert.Equal((0.8f, 10.5f, 1.1f), (content.Spawns[0].Time, content.Spawns[0].Attack, content.Spawns[0].Agility));
    }

    // Where a battle stops loading is the loader's (EnemyTimelineTests): it also stops at an enemy with no template.
    [Fact]
    public void A_bad_line_gives_no_record_and_is_reported_at_its_line()
    {
        var content = Read("500", "1,,Goblin,10,85,1,1.1,15,6", "2,,Goblin,x,85,1,1.1,15,6", "3,,Goblin,10,85,1,1.1,15,6");

        Assert.Equal([3], content.Problems.Select(p => p.Line));
        Assert.Equal([2, 4], content.Spawns.Select(s => s.Line));
    }

    /// <summary>
    /// Each text must give exactly the one problem beside it. 1e40 is beyond the range of a float,
    /// so it counts as not finite. A decimal comma shows up as an extra field: agility 1,1 turns
    /// eleven fields into twelve. Without a life line the first spawn is taken for it, and that is
    /// reported once, on the spawn's line.
    /// </summary>
    public static TheoryData<string, string> BrokenFiles => new()
    {
        { "1000\n1,,Goblin,10,85,1,1.1,15\n", "s.txt:2: 8 fields: a spawn line has 9 fields, or 11 with magic defence and magic attack" },
        { "1000\n1,,Goblin\n", "s.txt:2: 3 fields: a spawn line has 9 fields, or 11 with magic defence and magic attack" },
        { "1000\n1,,Goblin,10,85,1,1.1,15,6,0\n", "s.txt:2: 10 fields: a spawn line has 9 fields, or 11 with magic defence and magic attack" },
        { "1000\n1,,Goblin,ten,85,1,1.1,15,6\n", "s.txt:2: attack \"ten\" is not a number" },
        { "1000\nNaN,,Goblin,10,85,1,1.1,15,6\n", "s.txt:2: time \"NaN\" is not a finite number" },
        { "1000\n1,,Goblin,10,Infinity,1,1.1,15,6\n", "s.txt:2: maxLife \"Infinity\" is not a finite number" },
        { "1000\n1,,Goblin,10,85,1,1.1,15,6,0,1e40\n", "s.txt:2: magicAttack \"1e40\" is not a finite number" },
        { "1000\n1,,Goblin,10,85,1,1.1,-5,6\n", "s.txt:2: toughnes -5 is negative" },
        { "1000\n1,,Goblin,10,85,1,-1.1,15,6\n", "s.txt:2: agility -1.1 is negative" },
        { "1000\n1,,Goblin,10,-85,1,1.1,15,6\n", "s.txt:2: maxLife -85 is negative" },
        { "0\n1,,Goblin,10,85,1,1.1,15,6\n", "s.txt:1: the base's life \"0\" is not a finite number above 0" },
        { "-300\n", "s.txt:1: the base's life \"-300\" is not a finite number above 0" },
        { "NaN\n", "s.txt:1: the base's life \"NaN\" is not a finite number above 0" },
        { "Infinity\r\n", "s.txt:1: the base's life \"Infinity\" is not a finite number above 0" },
        { Header + "\n", "s.txt:1: no life line: no line starts with the base's life" },
        { "", "s.txt:1: no life line: no line starts with the base's life" },
        { Header + "\n1,,Goblin,10,85,1,1.1,15,6\n2,,Goblin,10,85,1,1.1,15,6\n", "s.txt:2: the life line has 9 fields: a spawn line was read as the base's life (is the life line missing?)" },
        { "1000,5\n", "s.txt:1: the life line holds two numbers: write the life with \".\" as the decimal point" },
        { "1000\n1,,Goblin,10,85,1,1,1,15,6,0,0\n", "s.txt:2: 12 fields where a spawn line has 11: a comma used as the decimal point?" },
        { "1000\n10,,Goblin,10,85,1,1.1,15,6\n5,,Goblin,10,85,1,1.1,15,6\n", "s.txt:3: time 5 comes after 10 on line 2: times must never decrease" },
        { "1000\n1,,Gobiln,10,85,1,1.1,15,6\n", "s.txt:2: unknown enemy \"Gobiln\"" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_is_reported_with_its_file_and_line(string text, string expected)
    {
        // Goblin is the only known name here, so a misspelling such as Gobiln is reported as
        // unknown.
        var problems = StageFileCheck.Check(StageFileReader.Read("s.txt", text), name => name == "Goblin");

        Assert.Equal([expected], problems.Select(p => p.ToString()));
    }

    [Fact]
    public void Every_problem_of_a_file_is_reported_in_line_order()
    {
        var text = "1000\n1,,Goblin,x,85,1,1.1,15,6\n3,,Orc,10,85,1,1.1,15,6\n2,,Goblin,10,85,1,1.1,15,6\n";

        var problems = StageFileCheck.Check(StageFileReader.Read("s.txt", text), name => name == "Goblin");

        Assert.Equal(["s.txt:2", "s.txt:3", "s.txt:4"], problems.Select(p => $"{p.File}:{p.Line}"));
    }
}
