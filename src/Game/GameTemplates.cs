using LaneCross.Engine;

/// <summary>
/// Registers every template the game ships under its resource path, so tools and tests can reach them all through
/// <see cref="Templates.Paths"/>. Each template also registers itself where it is first used.
/// </summary>
public static class GameTemplates
{
    public static void Register()
    {
        SoundManagerTemplate.Register();
    }
}
