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
    /// <see cref="Register"/> for the game's start: a broken definition is logged with each file and line, and the
    /// game goes on without the templates it could not read (a battle then reports the one it misses).
    /// </summary>
    public static bool RegisterAtStart()
    {
        try
        {
            Register();
            return true;
        }
        catch (Exception e) when (e is DefinitionException or ResourceException)
        {
            Log.Error("The game's templates could not be read:\n" + e.Message);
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
