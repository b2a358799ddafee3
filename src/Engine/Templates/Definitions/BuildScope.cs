namespace LaneCross.Engine;

/// <summary>
/// One build of a definition: the objects and components made so far, and what to do with a fault. A real build
/// throws at the first; a check records each and goes on, and only looks for the other templates it names.
/// </summary>
internal sealed class BuildScope(bool checking)
{
    private readonly Dictionary<ObjectPlan, SceneObject> objects = new();
    private readonly Dictionary<ComponentPlan, Component> components = new();

    public bool Checking { get; } = checking;

    public List<DefinitionProblem> Problems { get; } = new();

    public void Add(ObjectPlan plan, SceneObject built) => objects.Add(plan, built);

    public void Add(ComponentPlan plan, Component built) => components.Add(plan, built);

    public SceneObject ObjectOf(ObjectPlan plan) => objects[plan];

    public Component ComponentOf(ComponentPlan plan) => components[plan];

    /// <summary>False for a component whose constructor failed during a check.</summary>
    public bool TryGetComponent(ComponentPlan plan, out Component component) => components.TryGetValue(plan, out component!);

    /// <summary>The template registered as <paramref name="path"/>, built if need be; null when checking.</summary>
    public SceneObject? Template(string path, SourceSpot spot, string subject)
    {
        if (TemplateDefinition.CycleThrough(path) is { } cycle)
        {
            Fail(spot, $"{subject}: template \"{path}\" refers back to itself ({cycle})");
            return null;
        }
        var known = Templates.Exists(path);
        if (Checking && !known && !DefinitionFile.IsBase(path))
            known = ResourcePath.FindFile(Application.AssetsDirectory, DefinitionFile.FileName(path)) is not null;
        if (!known)
        {
            Fail(spot, $"{subject}: no template is registered as \"{path}\"");
            return null;
        }
        return Checking ? null : Templates.Get(path);
    }

    /// <summary>Throws the fault in a real build; records it and gives null in a check.</summary>
    public object? Fail(SourceSpot spot, string message)
    {
        var problem = spot.Problem(message);
        if (!Checking) throw new DefinitionException([problem]);
        Problems.Add(problem);
        return null;
    }
}
