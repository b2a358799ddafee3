namespace LaneCross.Engine;

/// <summary>
/// A template read from its definition file ("Prefabs/Unit/Knight" is "Prefabs/Unit/Knight.txt" in the assets)
/// and the bases it extends, checked and ready to build. <see cref="Templates.RegisterDefinitions"/> registers a
/// whole folder of them; the format is described in the engine's guide.
/// </summary>
public sealed class TemplateDefinition
{
    [ThreadStatic] private static List<string>? building;

    internal TemplateDefinition(string path, ObjectPlan root)
    {
        Path = path;
        Root = root;
    }

    /// <summary>The resource path the template is registered under.</summary>
    public string Path { get; }

    internal ObjectPlan Root { get; }

    /// <exception cref="DefinitionException">Every problem of the file and its bases, each with its file and line.</exception>
    public static TemplateDefinition Load(string path)
    {
        var loader = new DefinitionLoader();
        return loader.Load(path) ?? throw new DefinitionException(loader.Problems);
    }

    /// <summary>Builds the template's detached tree, as a template builder does.</summary>
    /// <exception cref="DefinitionException">A template or animation set it names is missing, or a component refused a value.</exception>
    public SceneObject Build() => Templates.BuildDetached(() => Build(new BuildScope(checking: false)));

    internal SceneObject Build(BuildScope scope)
    {
        building ??= new List<string>();
        building.Add(Path);
        try { return DefinitionBuilder.Build(Root, scope); }
        finally { building.RemoveAt(building.Count - 1); }
    }

    /// <summary>"A → B → A" when <paramref name="path"/> is being built already on this thread, else null.</summary>
    internal static string? CycleThrough(string path)
    {
        var at = building?.IndexOf(path) ?? -1;
        return at < 0 ? null : string.Join(" → ", building![at..].Append(path));
    }

    public override string ToString() => $"TemplateDefinition \"{Path}\"";
}
