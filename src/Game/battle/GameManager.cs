using LaneCross.Engine;

/// <summary>The battle scene's driver: starts the battle and ends it once, with a clear or a defeat.</summary>
public sealed class GameManager : Component
{
    public SceneObject? playerLife;
    public SceneObject? StartText;

    /// <summary>Set once the battle has ended; units then fight on without their attack sounds.</summary>
    public bool hasFinish;
}
