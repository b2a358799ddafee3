using LaneCross.Game.Tests.Support;
using Xunit;

namespace LaneCross.Game.Tests.Data;

/// <summary>
/// The game data sits below everything else: the data folder may name the engine and its own types, never a type of
/// the sound, screens, battle, units or services folders. A type declared partly in data (a screen's argument record
/// that the data models take) counts as data.
/// </summary>
public sealed class DataDependencyTests
{
    private static readonly string GameSources = Path.Combine(RepositoryFiles.Root, "src", "Game");
    private static readonly string[] HigherFolders = ["sound", "screens", "battle", "units", "services"];

    [Fact]
    public void The_data_code_names_no_sound_screen_battle_unit_or_service_type()
    {
        var forbidden = NamesDeclaredAbove();
        Assert.Contains("SoundManager", forbidden.Keys);

        var found = new List<string>();
        foreach (var file in SourcesIn("data"))
        foreach (var (line, name) in CSharpNames.Used(File.ReadAllText(file)))
            if (forbidden.TryGetValue(name, out var folder))
                found.Add($"{Path.GetRelativePath(GameSources, file)}:{line} names {name} ({folder}/)");
        Assert.Empty(found);
    }

    [Fact]
    public void Names_in_comments_and_strings_are_not_uses_but_names_in_interpolation_holes_are()
    {
        const string source = """"
            // SoundManager plays here
            var a = "SoundManager"; var b = @"say ""BGMData""";
            /* UIManager
               TitlePlaceholder */ var c = $"{GameScenes.Title} {"Card"}"; var d = 'S';
            var e = $$"""{{{Unit.Name}}} {Literal}""";
            """";
        var used = CSharpNames.Used(source).Where(u => char.IsUpper(u.Name[0])).ToList();
        Assert.Equal([(4, "GameScenes"), (4, "Title"), (5, "Unit"), (5, "Name")], used);
    }

    private static Dictionary<string, string> NamesDeclaredAbove()
    {
        var own = SourcesIn("data").SelectMany(f => CSharpNames.Declared(File.ReadAllText(f)))
            .SelectMany(n => n.Split('.')).ToHashSet();
        var names = new Dictionary<string, string>();
        foreach (var folder in HigherFolders)
        foreach (var file in SourcesIn(folder))
        foreach (var declared in CSharpNames.Declared(File.ReadAllText(file)))
        {
            // A namespace is named by its last part: "Talvor" is shared with the data's own namespaces.
            var name = declared.Split('.')[^1];
            if (!own.Contains(name)) names.TryAdd(name, folder);
        }
        return names;
    }

    private static IEnumerable<string> SourcesIn(string folder)
    {
        var path = Path.Combine(GameSources, folder);
        return Directory.Exists(path) ? Directory.EnumerateFiles(path, "*.cs", SearchOption.AllDirectories) : [];
    }
}
