using LaneCross.Engine;

/// <summary>Sets the frame rate at its first update. The window's orientation is fixed on the desktop.</summary>
public sealed class GameSettings : Component
{
    public const int FrameRate = 30;

    private bool applied;

    protected override void Update()
    {
        if (applied) return;
        applied = true;
        Application.TargetFrameRate = FrameRate;
    }
}
