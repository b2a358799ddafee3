namespace LaneCross.Desktop.Hosting;

/// <summary>
/// Keeps the window open through an error in the host's own per-frame work (drawing, the mixer, input): each
/// distinct error is logged once with its stack, and a frame that fails the same way every frame after it is
/// quiet. Start-up is never run through this: a game that cannot start says so and exits.
/// </summary>
internal sealed class FrameGuard(Action<string> log)
{
    /// <summary>Distinct errors logged before the guard goes quiet: an error whose text changes every frame is one fault.</summary>
    public const int DistinctLimit = 32;

    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    /// <summary>Runs one frame's share of work; false when it failed (and has been reported if new).</summary>
    public bool Run(string phase, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e)
        {
            Report(phase, e);
            return false;
        }
    }

    private void Report(string phase, Exception e)
    {
        if (reported.Count > DistinctLimit)
            return;
        string key = $"{phase}|{e.GetType().FullName}|{e.Message}";
        if (reported.Count == DistinctLimit)
        {
            reported.Add(key);
            log($"{phase}: more errors than can be told apart; no more will be logged (the game goes on).");
            return;
        }
        if (reported.Add(key))
            log($"{phase} failed; the game goes on and this error is logged only once: {e}");
    }
}
