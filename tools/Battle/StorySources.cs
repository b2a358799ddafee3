namespace LaneCross.Tools.Battle;

/// <summary>
/// The story sources of a repository (assets/Story/source/&lt;name&gt;.md) and the scripts written from them
/// (assets/Story/&lt;name&gt;.txt, the resource "Story/&lt;name&gt;").
/// </summary>
public static class StorySources
{
    public const string ScriptFolder = "assets/Story";
    public const string SourceFolder = "assets/Story/source";

    public sealed record Written(string Name, string ScriptFile, string Script);

    public sealed record Result(IReadOnlyList<Written> Scripts, IReadOnlyList<string> Problems);

    /// <summary>Every source converted in memory, in name order; nothing is written.</summary>
    public static Result Convert(string root)
    {
        var folder = Path.Combine(root, SourceFolder);
        var scripts = new List<Written>();
        var problems = new List<string>();
        var sources = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.md").Order(StringComparer.Ordinal).ToList() : [];
        foreach (var source in sources)
        {
            var name = Path.GetFileNameWithoutExtension(source);
            var file = $"{SourceFolder}/{name}.md";
            var read = StorySourceReader.Read(file, File.ReadAllText(source));
            var written = StoryScriptWriter.Write(file, Heading(name, File.ReadLines(source)), read.Statements);
            problems.AddRange(read.Problems);
            problems.AddRange(written.Problems);
            scripts.Add(new Written(name, Path.Combine(root, ScriptFolder, name + ".txt"), written.Script));
        }
        return new Result(scripts, problems);
    }

    /// <summary>Line 1 of a script: the source's title and where the script comes from.</summary>
    private static string Heading(string name, IEnumerable<string> source)
    {
        var title = source.Select(l => l.Trim()).FirstOrDefault(l => l.StartsWith("# ", StringComparison.Ordinal))?[2..].Trim() ?? name;
        return $"# {title}: written from source/{name}.md by tools/Battle --write-stories";
    }
}
