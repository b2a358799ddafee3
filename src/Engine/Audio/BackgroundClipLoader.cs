namespace LaneCross.Engine;

/// <summary>
/// Loads clips one after another on a low-priority thread, so that their first play finds them ready.
/// A clip asked for before its turn simply loads where it is asked for; the other waits for it.
/// </summary>
public static class BackgroundClipLoader
{
    private static readonly object gate = new();
    private static readonly Queue<AudioClip> queue = new();
    private static readonly ManualResetEventSlim idle = new(initialState: true);
    private static bool running;

    public static void Load(IEnumerable<AudioClip> clips)
    {
        lock (gate)
        {
            foreach (var clip in clips)
                if (!clip.IsLoaded) queue.Enqueue(clip);
            if (running || queue.Count == 0) return;
            running = true;
            idle.Reset();
            new Thread(Run) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Clip loader" }.Start();
        }
    }

    /// <summary>Blocks until every queued clip is loaded (before a test removes the folder the renders go to).</summary>
    public static void WaitUntilIdle() => idle.Wait();

    private static void Run()
    {
        while (true)
        {
            AudioClip? clip;
            lock (gate)
            {
                if (!queue.TryDequeue(out clip))
                {
                    running = false;
                    idle.Set();
                    return;
                }
            }
            try
            {
                _ = clip.Samples;
            }
            catch (Exception problem)
            {
                // Left unloaded: a play of it tries again where it can be seen.
                Log.Error($"Clip \"{clip.Name}\" could not be loaded ahead ({problem.Message}).");
            }
        }
    }
}
