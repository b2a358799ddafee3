namespace LaneCross.Engine;

/// <summary>
/// Raw events the host collected since the last frame. The input system takes them all at the
/// start of the next frame, so every component sees the same input for the whole frame.
/// </summary>
public sealed class InputFeed
{
    private readonly List<InputEvent> pending = [];

    public int PendingCount => pending.Count;

    public void Push(InputEvent e) => pending.Add(e);

    /// <summary>Moves the pending events into <paramref name="into"/> and empties the feed.</summary>
    public void TakeAll(List<InputEvent> into)
    {
        into.AddRange(pending);
        pending.Clear();
    }
}
