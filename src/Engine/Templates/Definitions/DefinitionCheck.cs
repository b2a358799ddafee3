namespace LaneCross.Engine;

/// <summary>
/// Checks every definition under a folder of the assets as loading and building would, without registering
/// anything: the faults of each file (bases too), then for each template that loads, whether the templates and
/// animation sets it names exist, whether its components take its values, and the checks of a template's first
/// build (<see cref="TemplateChecks"/>). Run by a test over the shipped assets.
/// </summary>
public static class DefinitionCheck
{
    /// <summary>Every problem, in file order; none for a folder that does not exist (nothing is defined there).</summary>
    public static IReadOnlyList<DefinitionProblem> Run(string folder)
    {
        ResourcePath.Validate(folder);
        if (!Directory.Exists(Path.Combine(Application.AssetsDirectory, folder))) return [];
        var loader = new DefinitionLoader();
        var definitions = loader.LoadFolder(folder);
        foreach (var path in DefinitionLoader.DefinitionPaths(folder, bases: true)) loader.Read(path);

        var problems = new List<DefinitionProblem>(loader.Problems);
        foreach (var definition in definitions)
        {
            var scope = new BuildScope(checking: true);
            var template = Templates.BuildDetached(() => definition.Build(scope));
            problems.AddRange(scope.Problems.Where(p => !problems.Contains(p)));
            // What its first build would refuse: values no copy can take, events and messages nobody receives.
            problems.AddRange(TemplateChecks.Problems(template).Select(p => new DefinitionProblem(definition.Path + ".txt", 0, p)));
        }
        return problems.OrderBy(p => p.File, StringComparer.Ordinal).ThenBy(p => p.Line).ToList();
    }
}
