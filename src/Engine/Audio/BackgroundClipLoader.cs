namespace LaneCross.Engine;

/// <summary>
/// Loads clips one after another on a low-priority thread, so that their first play finds them ready.
/// A clip asked for before its turn simply loads where it is asked for; the other waits for it.
/// Clips asked for with <see cref="LoadFirst"/> (one about to play) go before everything queued.
/// A host may hold the loader back while it starts (<see cref="HoldBack"/>): clips queue, and load once released.
/// </summary>
public static class BackgroundClipLoader
{
    private static readonly object gate = new();
    private static readonly Queue<AudioClip> urgent = new();
    private static readonly Queue<AudioClip> queue = new();
    private static readonly ManualResetEventSlim idle = new(initialState: true);
    private static bool running;
    private static bool held;
    private const int LargeClipSamples = 1 << 20;

    public static void Load(IEnumerable<AudioClip> clips)
    {
        lock (gate)
        {
            foreach (var clip in clips)
                if (!clip.IsLoaded) queue.Enqueue(clip);
            Wake();
        }
    }

    /// <summary>Loads the clip ahead of everything already queued, without blocking the caller.</summary>
    public static void LoadFirst(AudioClip clip)
    {
        lock (gate)
        {
            if (clip.IsLoaded || urgent.Contains(clip)) return;
            urgent.Enqueue(clip);
            Wake();
        }
    }

    /// <summary>
    /// Queues clips without loading any until <see cref="Release"/>: a render beside the first frame would take the
    /// processor from it and add its scratch buffers to that frame's own.
    /// </summary>
    public static void HoldBack()
    {
        lock (gate) held = true;
    }

    /// <summary>Starts loading what was queued while held back.</summary>
    public static void Release()
    {
        lock (gate)
        {
            held = false;
            Wake();
        }
    }

    /// <summary>Drops the clips not yet begun and any hold, and waits for the one loading, so no render outlives its world.</summary>
    internal static void Cancel()
    {
        lock (gate)
        {
            urgent.Clear();
            queue.Clear();
            held = false;
        }
        idle.Wait();
    }

    /// <summary>Blocks until every queued clip is loaded (before a test removes the folder the renders go to); clips held back are not waited for.</summary>
    public static void WaitUntilIdle() => idle.Wait();

    private static void Wake()
    {
        if (held || running || urgent.Count + queue.Count == 0) return;
        running = true;
        idle.Reset();
        new Thread(Run) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Clip loader" }.Start();
    }

    private static void Run()
    {
        while (true)
        {
            AudioClip? clip;
            bool first;
            lock (gate)
            {
                first = urgent.TryDequeue(out clip);
                if (!first) queue.TryDequeue(out clip);
                if (clip is null)
                {
                    running = false;
                    idle.Set();
                    return;
                }
            }
            // A clip someone waits to hear is worth the frame loop's own priority; the rest are not.
            Thread.CurrentThread.Priority = first ? ThreadPriority.Normal : ThreadPriority.BelowNormal;
            try
            {
                bool rendered = !clip.IsLoaded;
                _ = clip.Samples;
                // A piece of music leaves several times its own size in scratch buffers behind; handing them
                // back now keeps the first start's peak down instead of waiting for the next collection.
                if (rendered && clip.FrameCount * clip.Channels >= LargeClipSamples) GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: false);
            }
            catch (Exception problem)
            {
                // Left unloaded: a play of it tries again where it can be seen.
                Log.Error($"Clip \"{clip.Name}\" could not be loaded ahead ({problem.Message}).");
            }
        }
    }
}
