namespace LaneCross.Engine;

/// <summary>
/// Plays an <see cref="InputScript"/> into a feed, one call per frame before the frame runs.
/// Script positions are canvas units; <paramref name="canvasScale"/> (screen pixels per canvas unit) turns them into screen pixels.
/// </summary>
public sealed class InputScriptPlayer(InputScript script, float canvasScale = 1f)
{
    private int next;

    /// <summary>Frames fed so far.</summary>
    public int Frame { get; private set; }

    public bool Finished => next >= script.Events.Count;

    /// <summary>Pushes the events of the current frame and advances to the next frame.</summary>
    public void FeedFrame(InputFeed feed)
    {
        while (next < script.Events.Count && script.Events[next].Frame <= Frame)
        {
            var e = script.Events[next++].Event;
            feed.Push(e.IsPointer ? e with { Position = e.Position * canvasScale } : e);
        }
        Frame++;
    }
}
