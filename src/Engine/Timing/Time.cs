namespace LaneCross.Engine;

/// <summary>Static access to the current world's clock.</summary>
public static class Time
{
    private static GameClock Clock => (World.Current ?? throw new InvalidOperationException("No engine world is running.")).Clock;

    /// <summary>The global time scale: 0 stops game time, 1 is normal, 2 double speed. It outlives scene loads.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>Scaled seconds of this frame, or the fixed step inside physics callbacks.</summary>
    public static float DeltaTime => Clock.InFixedStep ? GameClock.FixedStep * (Clock.Scale > 0 ? 1 : 0) : Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static double Elapsed => Clock.Elapsed;

    public static double UnscaledElapsed => Clock.UnscaledElapsed;

    public static int FrameCount => Clock.FrameCount;

    public static float FixedDeltaTime => GameClock.FixedStep;

    /// <summary>The frames per second the host paces at; set it through <see cref="Application.TargetFrameRate"/>.</summary>
    public static int TargetFrameRate => Application.TargetFrameRate;
}
