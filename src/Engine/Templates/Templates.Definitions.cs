namespace LaneCross.Engine;

public static partial class Templates
{
    /// <summary>
    /// Registers every definition under <paramref name="folder"/> of the assets ("Prefabs/Unit/Knight.txt" as
    /// "Prefabs/Unit/Knight"), each built on first use like any template. Files named "_Something.txt" are bases
    /// for others and not templates themselves. Every file is read and checked now: if any has a problem, nothing
    /// is registered and the exception lists them all.
    /// </summary>
    /// <returns>How many templates were registered.</returns>
    /// <exception cref="DefinitionException">The problems, each with its file and line.</exception>
    /// <exception cref="ResourceException">The folder is refused or missing.</exception>
    public static int RegisterDefinitions(string folder)
    {
        var loader = new DefinitionLoader();
        var definitions = loader.LoadFolder(folder);
        if (loader.Problems.Count > 0) throw new DefinitionException(loader.Problems);
        foreach (var definition in definitions) Register(definition.Path, definition.Build);
        return definitions.Count;
    }

    /// <summary>
    /// Registers every definition under <paramref name="folder"/> by its name alone, as <see cref="RegisterDefinitions"/>
    /// names them: each file and its bases are read and checked on the template's first use, which fails then with
    /// their problems. For a start that needs none of them yet; the checks of every file belong to
    /// <see cref="DefinitionCheck"/>, before a build ships.
    /// </summary>
    /// <returns>How many templates were registered.</returns>
    /// <exception cref="ResourceException">The folder is refused or missing.</exception>
    public static int RegisterDefinitionsOnDemand(string folder)
    {
        var paths = DefinitionLoader.DefinitionPaths(folder, bases: false);
        foreach (var path in paths) Register(path, () => TemplateDefinition.Load(path).Build());
        return paths.Count;
    }

    /// <summary>Registers the one definition "<paramref name="path"/>.txt", read and checked now.</summary>
    /// <exception cref="DefinitionException">Its problems, each with its file and line.</exception>
    public static void RegisterDefinition(string path)
    {
        var definition = TemplateDefinition.Load(path);
        Register(definition.Path, definition.Build);
    }
}
