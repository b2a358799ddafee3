namespace LaneCross.Engine;

/// <summary>
/// A .NET time source that follows one of the world's clocks instead of the wall clock, so R3's timed operators
/// (<c>Observable.Timer</c>, <c>Delay</c>, <c>ThrottleFirst</c>, ...) run on the main thread, frame by frame, and
/// freeze with the time scale when they follow scaled time.
/// </summary>
public sealed class WorldTimeProvider : TimeProvider
{
    private static readonly DateTimeOffset Epoch = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private readonly List<FrameTimer> timers = new();
    private readonly List<FrameTimer> due = new();

    internal WorldTimeProvider(bool scaled)
    {
        IsScaled = scaled;
    }

    public bool IsScaled { get; }

    /// <summary>Seconds on the followed clock, as of the last frame.</summary>
    public double Now { get; private set; }

    internal Action<Exception>? ReportError { get; set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Now * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => Epoch.AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, callback, state);
        timers.Add(timer);
        timer.Change(dueTime, period);
        return timer;
    }

    internal void Remove(FrameTimer timer) => timers.Remove(timer);

    /// <summary>Moves the clock to <paramref name="now"/> and fires each timer that came due, once per frame at most.</summary>
    internal void Advance(double now)
    {
        Now = now;
        foreach (var timer in timers)
            if (timer.IsDue(now)) due.Add(timer);
        try
        {
            foreach (var timer in due) Fire(timer);
        }
        finally
        {
            due.Clear();
        }
    }

    private void Fire(FrameTimer timer)
    {
        try
        {
            timer.Fire();
        }
        catch (Exception error)
        {
            if (ReportError is null) throw;
            ReportError(error);
        }
    }
}
