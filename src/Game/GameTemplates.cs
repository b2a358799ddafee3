using LaneCross.Engine;

/// <summary>
/// Registers every template the game ships under its resource path, so tools and tests can reach them all through
/// <see cref="Templates.Paths"/>: the sound manager, the units' texts and every definition under "Prefabs".
/// Engine-wide like the layers it defines: call it after a host is made.
/// </summary>
public static class GameTemplates
{
    public const string DefinitionFolder = "Prefabs";

    public static void Register()
    {
        PrepareDefinitions();
        Templates.RegisterDefinitions(DefinitionFolder);
    }

    /// <summary>
    /// <see cref="Register"/> for the game's start, which needs none of the definitions yet: each is read and checked on
    /// its template's first use (a broken one fails there naming its file and line, and the battle reports the unit it
    /// misses). The tests check every file with <see cref="DefinitionCheck"/>. A missing folder is logged, and the game
    /// goes on without the definitions.
    /// </summary>
    public static bool RegisterAtStart()
    {
        PrepareDefinitions();
        try
        {
            Templates.RegisterDefinitionsOnDemand(DefinitionFolder);
            return true;
        }
        catch (ResourceException e)
        {
            Log.Error("The game's templates could not be found: " + e.Message);
            return false;
        }
    }

    /// <summary>What the definitions name: the layers, the game's components, animation sets and code-built templates (the menus' entries too).</summary>
    public static void PrepareDefinitions()
    {
        UnitLayers.Apply();
        ComponentTypes.Register(typeof(GameTemplates).Assembly);
        EffectAnimations.Register();
        SoundManagerTemplate.Register();
        UnitTextTemplates.Register();
        MenuTemplates.Register();
    }
}
