/*
 * Holds a due time and a period in seconds on the owner's clock; Change arms it, and once IsDue
 * accepts the current time, Fire sets the next due time and runs the callback.
 */
namespace LaneCross.Engine;

/// <summary>A timer of a <see cref="WorldTimeProvider"/>: checked once per frame, never on another thread.</summary>
internal sealed class FrameTimer : ITimer
{
    private readonly WorldTimeProvider owner;
    private readonly TimerCallback callback;
    private readonly object? state;
    private double dueAt = double.PositiveInfinity;
    private double period;
    private bool disposed;

    public FrameTimer(WorldTimeProvider owner, TimerCallback callback, object? state)
    {
        this.owner = owner;
        this.callback = callback;
        this.state = state;
    }

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        if (disposed) return false;
        // An infinite due time is -1 ms, so it is tested before the clamp, which would turn it
        // into due at once.
        dueAt = dueTime == Timeout.InfiniteTimeSpan ? double.PositiveInfinity : owner.Now + Math.Max(0, dueTime.TotalSeconds);
        this.period = period == Timeout.InfiniteTimeSpan || period <= TimeSpan.Zero ? 0 : period.TotalSeconds;
        return true;
    }

    /// <summary>
    /// The tolerance absorbs rounding: ten steps of 0.1 add up to 0.9999999999999999, which still
    /// reaches 1.
    /// </summary>
    public bool IsDue(double now) => !disposed && dueAt <= now + 1e-9;

    public void Fire()
    {
        if (disposed) return;
        // A repeating timer that fell behind catches up one firing per frame.
        dueAt = period > 0 ? dueAt + period : double.PositiveInfinity;
        // Runs last, so that a Change made inside the callback is not overwritten.
        callback(state);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        owner.Remove(this);
    }

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }
}
