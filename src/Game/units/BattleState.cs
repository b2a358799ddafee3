using LaneCross.Engine;

/// <summary>
/// What units ask of the battle as a whole. A unit may fight without a battle driver around it (a demo, a test
/// bed): then time runs at the engine's scale and the battle never finishes.
/// </summary>
internal static class BattleState
{
    private static GameManager? driver;

    public static float Scale => TimeControl.Instance?.timeScale ?? Time.Scale;

    public static bool HasFinished => Driver()?.hasFinish ?? false;

    private static GameManager? Driver()
    {
        if (driver.Exists() && driver!.SceneObject.World == World.Current) return driver;
        driver = SceneObject.FindObjectOfType<GameManager>();
        return driver;
    }
}
