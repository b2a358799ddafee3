namespace LaneCross.Engine;

/// <summary>
/// Waits this many seconds of scaled game time: at time scale 0 it never ends. The length is read when the wait is
/// yielded, so <c>yield return WaitForSeconds.Of(interval)</c> in a loop allocates nothing after its first pass.
/// </summary>
public sealed class WaitForSeconds(float seconds) : Wait
{
    private static readonly SharedWaits<WaitForSeconds> shared = new(static s => new WaitForSeconds(s));

    public float Seconds { get; } = seconds;

    /// <summary>A shared wait of that length, the same instance each time it is asked for.</summary>
    public static WaitForSeconds Of(float seconds) => shared.Of(seconds);
}
