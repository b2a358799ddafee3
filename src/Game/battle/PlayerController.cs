using LaneCross.Engine;

/// <summary>On the player's base camp: its fall is the defeat, reported once.</summary>
public sealed class PlayerController : Component
{
    public void OnDeath()
    {
        var driver = SceneObject.FindObjectOfType<GameManager>()
            ?? throw new InvalidOperationException("The base camp fell with no GameManager in the scene to report the defeat to.");
        driver.SceneObject.SendMessage("OnGameOver");
        SceneObject.Destroy(this);
    }
}
