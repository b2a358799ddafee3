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

    /// <summary>What the definitions name: the layers, the game's components, animation sets and code-built templates.</summary>
    public static void PrepareDefinitions()
    {
        UnitLayers.Apply();
        ComponentTypes.Register(typeof(GameTemplates).Assembly);
        EffectAnimations.Register();
        SoundManagerTemplate.Register();
        UnitTextTemplates.Register();
    }
}
