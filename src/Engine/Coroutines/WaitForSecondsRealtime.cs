namespace LaneCross.Engine;

/// <summary>Waits this many seconds of real time, whatever the time scale; <see cref="Of"/> shares one per length.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : Wait
{
    private static readonly SharedWaits<WaitForSecondsRealtime> shared = new(static s => new WaitForSecondsRealtime(s));

    public float Seconds { get; } = seconds;

    /// <summary>A shared wait of that length, the same instance each time it is asked for.</summary>
    public static WaitForSecondsRealtime Of(float seconds) => shared.Of(seconds);
}
