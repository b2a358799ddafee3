namespace LaneCross.Engine;

/// <summary>
/// Walks a tree the way a copy would and lists every value no copy can take, naming the component and the field
/// it lies in. Run once when a template is first built; a template that passes copies cleanly every time.
/// </summary>
internal sealed class CopyCheck
{
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> problems;
    private string place = "";

    private CopyCheck(List<string> problems) => this.problems = problems;

    public static void Run(SceneObject root, List<string> problems) => new CopyCheck(problems).Walk(root, root.Name);

    /// <summary>Looks into a value held by a field, list or closure.</summary>
    public void Value(object? value, string path)
    {
        if (value is null || TypeRules.IsTree(value.GetType()) || !seen.Add(value)) return;
        CopyPlans.CopierFor(value.GetType()).Visit(value, this, path);
    }

    public void Report(string path, string reason) =>
        problems.Add(path.Length == 0 ? $"{place}: {reason}" : $"{place}, field \"{path}\": {reason}");

    private void Walk(SceneObject sceneObject, string path)
    {
        foreach (var component in sceneObject.components)
        {
            if (!component.IsRemovalRequested) Visit(component, path);
        }
        foreach (var child in sceneObject.Transform.Children)
        {
            if (!child.Owner.IsRemovalRequested) Walk(child.Owner, $"{path}/{child.Owner.Name}");
        }
    }

    private void Visit(Component component, string path)
    {
        place = $"{component.GetType().Name} on \"{path}\"";
        ComponentCopyPlan plan;
        try
        {
            plan = CopyPlans.ForComponent(component.GetType());
        }
        catch (UncopyableException e)
        {
            Report(e.Field, e.Reason);
            return;
        }
        plan.Fields.Visit(component, this, "");
    }
}
