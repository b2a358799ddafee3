namespace LaneCross.Engine;

/// <summary>
/// Turns a definition file and the bases under it into one checked plan. The files are laid over each other,
/// base first (objects matched by name, components by type, tunables by name; the later file wins); then every
/// value is read against the merged tree, so a reference may point at a part that another file of the chain adds.
/// </summary>
internal sealed partial class DefinitionBinder(List<DefinitionProblem> problems)
{
    private static readonly string[] objectProperties = ["name", "tag", "layer", "position", "rotation", "scale", "active"];

    /// <param name="chain">The files of one template, its furthest base first and its own file last.</param>
    public ObjectPlan Bind(string path, IReadOnlyList<DefinitionFile> chain)
    {
        var root = new ObjectPlan(path[(path.LastIndexOf('/') + 1)..], null, chain[^1].Root.Spot);
        for (var i = 0; i < chain.Count; i++) Apply(root, chain[i].Root, isBase: i < chain.Count - 1);
        BindValues(root, new BindScope(root, problems));
        return root;
    }

    private void Apply(ObjectPlan plan, ObjectSyntax syntax, bool isBase)
    {
        foreach (var setting in syntax.Properties) ApplyProperty(plan, setting, isBase);
        var typesHere = new Dictionary<Type, ComponentSyntax>();
        foreach (var component in syntax.Components) ApplyComponent(plan, component, typesHere);
        foreach (var child in syntax.Children) Apply(plan.Child(child.Name!) ?? plan.AddChild(child.Name!, child.Spot), child, isBase);
    }

    private void ApplyProperty(ObjectPlan plan, SettingSyntax setting, bool isBase)
    {
        if (!objectProperties.Contains(setting.Key))
        {
            var hint = NearestName.Hint(setting.Key, objectProperties);
            Report(setting.Spot, $"unknown object property \"{setting.Key}\"{hint}; a component is written by its type name alone, a child as \"object Name\"");
        }
        else if (setting.Key == "name" && plan.Parent is not null)
            Report(setting.Spot, "a child's name is the one on its \"object\" line");
        else if (setting.Key == "name" && isBase)
            Report(setting.Spot, "a base cannot set name: each template is named after its own file unless that file says otherwise");
        else
            plan.Settings[setting.Key] = setting;
    }

    private void ApplyComponent(ObjectPlan plan, ComponentSyntax syntax, Dictionary<Type, ComponentSyntax> typesHere)
    {
        if (ComponentTypes.Find(syntax.TypeName, out var problem) is not { } type)
        {
            Report(syntax.Spot, problem);
            return;
        }
        if (type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is null)
        {
            Report(syntax.Spot, $"component {syntax.TypeName} cannot be made by a definition: it is abstract or has no public parameterless constructor");
            return;
        }
        if (typesHere.TryGetValue(type, out var twin))
        {
            Report(syntax.Spot, $"component {syntax.TypeName} is written twice on this object (first on line {twin.Spot.Line})");
            return;
        }
        typesHere[type] = syntax;
        var component = plan.Components.Find(c => c.Type == type);
        if (component is null)
        {
            component = new ComponentPlan(type, syntax.Spot);
            plan.Components.Add(component);
        }
        var members = TunableMembers.Of(type);
        foreach (var field in syntax.Fields)
        {
            if (members.TryGetValue(field.Key, out var member)) component.Set(member, field);
            else Report(field.Spot, $"{component.Name} has no tunable \"{field.Key}\"{NearestName.Hint(field.Key, members.Keys)}");
        }
    }

    private void Report(SourceSpot spot, string message) => problems.Add(spot.Problem(message));
}
