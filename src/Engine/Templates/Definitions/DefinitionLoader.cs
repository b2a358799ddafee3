namespace LaneCross.Engine;

/// <summary>
/// Loads definitions and the bases they extend, reading each file once per loader, and gathers the problems of all
/// of them (each reported once, however many templates share the base it is in).
/// </summary>
internal sealed class DefinitionLoader
{
    private readonly Dictionary<string, DefinitionFile?> files = new(StringComparer.Ordinal);
    private readonly List<DefinitionProblem> problems = new();
    private readonly HashSet<DefinitionProblem> reported = new();
    private readonly HashSet<string> faulty = new(StringComparer.Ordinal);

    /// <summary>The problems so far, by file and line.</summary>
    public IReadOnlyList<DefinitionProblem> Problems =>
        problems.OrderBy(p => p.File, StringComparer.Ordinal).ThenBy(p => p.Line).ToArray();

    /// <summary>The definition of <paramref name="path"/>, or null when it or a base has problems.</summary>
    public TemplateDefinition? Load(string path)
    {
        var chain = Chain(path);
        if (chain is null) return null;
        var found = new List<DefinitionProblem>();
        var root = new DefinitionBinder(found).Bind(path, chain);
        Report(found);
        return found.Count == 0 && chain.All(file => !HasProblems(file)) ? new TemplateDefinition(path, root) : null;
    }

    /// <summary>Every definition under <paramref name="folder"/> that loads cleanly; the others leave their problems.</summary>
    public List<TemplateDefinition> LoadFolder(string folder)
    {
        var loaded = new List<TemplateDefinition>();
        foreach (var path in DefinitionPaths(folder, bases: false))
        {
            if (Load(path) is { } definition) loaded.Add(definition);
        }
        return loaded;
    }

    /// <summary>Reads a file for its own faults only (a base that no template uses yet).</summary>
    public void Read(string path) => ReadFile(path, from: null);

    /// <summary>Resource paths of the definitions under a folder, sorted; bases ("_Name") only when asked for.</summary>
    public static List<string> DefinitionPaths(string folder, bool bases)
    {
        ResourcePath.Validate(folder);
        var assets = Application.AssetsDirectory;
        var directory = Path.Combine(assets, folder);
        if (!Directory.Exists(directory))
            throw new ResourceException(folder, $"No definition folder \"{folder}\" in \"{assets}\".");
        return Directory.EnumerateFiles(directory, "*.txt", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(assets, file).Replace(Path.DirectorySeparatorChar, '/')[..^".txt".Length])
            .Where(path => DefinitionFile.IsBase(path) == bases)
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    private List<DefinitionFile>? Chain(string path)
    {
        var chain = new List<DefinitionFile>();
        SourceSpot? from = null;
        for (string? current = path; current is not null;)
        {
            if (chain.Find(file => file.Path == current) is not null)
            {
                var loop = string.Join(" → ", chain.Select(file => file.Path).Reverse().Append(current));
                Report([from!.Value.Problem($"base: the bases loop ({loop})")]);
                return null;
            }
            if (ReadFile(current, from) is not { } file) return null;
            chain.Insert(0, file);
            from = file.BaseSpot;
            current = file.BasePath;
        }
        return chain;
    }

    private DefinitionFile? ReadFile(string path, SourceSpot? from)
    {
        if (files.TryGetValue(path, out var known)) return known;
        DefinitionFile? file = null;
        var found = new List<DefinitionProblem>();
        var fileName = DefinitionFile.FileName(path);
        try
        {
            ResourcePath.Validate(path);
            if (ResourcePath.FindFile(Application.AssetsDirectory, fileName) is null)
            {
                found.Add(from is { } spot
                    ? spot.Problem($"base: there is no definition \"{path}\" ({fileName})")
                    : new DefinitionProblem(fileName, 0, $"there is no such definition in \"{Application.AssetsDirectory}\""));
            }
            else file = DefinitionReader.Read(path, Resources.LoadText(fileName), found);
        }
        catch (ResourceException e)
        {
            found.Add(from is { } spot ? spot.Problem($"base: {e.Message}") : new DefinitionProblem(fileName, 0, e.Message));
        }
        files[path] = file;
        if (found.Count > 0) faulty.Add(path);
        Report(found);
        return file;
    }

    private bool HasProblems(DefinitionFile file) => faulty.Contains(file.Path);

    private void Report(IEnumerable<DefinitionProblem> found)
    {
        foreach (var problem in found)
        {
            if (reported.Add(problem)) problems.Add(problem);
        }
    }
}
