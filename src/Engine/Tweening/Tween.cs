using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// One running interpolation of a value, set up fluently after creation (<see cref="Tweens"/>). It begins on the
/// frame after it was made: the start value is read when its delay has passed, and a tween whose linked object has
/// been removed stops without completing.
/// </summary>
[NotCopied] // a copy runs tweens of its own, never the original's
public sealed class Tween
{
    private readonly Func<Vector3> read;
    private readonly Action<Vector3> write;
    private readonly Vector3 target;
    private Action? onComplete;
    private Vector3 start;
    private Vector3 change;
    private double elapsed;
    private bool started;

    internal Tween(Func<Vector3> read, Action<Vector3> write, Vector3 target, float duration, SceneObject? link, int createdFrame)
    {
        this.read = read;
        this.write = write;
        this.target = target;
        Duration = Math.Max(0f, duration);
        Link = link;
        CreatedFrame = createdFrame;
        Ease = Tweens.DefaultEase;
    }

    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; }

    /// <summary>Number of loops; -1 loops for ever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public bool IsRelative { get; private set; }

    /// <summary>Counts real time, so it keeps running at time scale 0.</summary>
    public bool IsUnscaled { get; private set; }

    /// <summary>The object whose removal stops the tween; the moved object for transform tweens.</summary>
    public SceneObject? Link { get; private set; }

    /// <summary>False once completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    internal int CreatedFrame { get; }

    internal bool TurnsShortWay { get; init; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        Loops = count < 0 ? -1 : Math.Max(1, count);
        LoopType = type;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Treats the target as a change from the start value instead of an end value.</summary>
    public Tween SetRelative(bool relative = true)
    {
        IsRelative = relative;
        return this;
    }

    public Tween SetUpdate(bool unscaled)
    {
        IsUnscaled = unscaled;
        return this;
    }

    public Tween SetLink(SceneObject? link)
    {
        Link = link;
        return this;
    }

    /// <summary>Runs once, when the last loop ends (or at <c>Kill(complete: true)</c>).</summary>
    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops the tween where it is, or with <paramref name="complete"/> jumps to its end and completes it.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (!complete)
        {
            IsActive = false;
            return;
        }
        if (!started) Begin();
        Finish();
    }

    /// <summary>Moves the tween on; false once it is over.</summary>
    internal bool Advance(float scaledDelta, float unscaledDelta)
    {
        if (!IsActive) return false;
        if (Link is not null && !Link.Exists())
        {
            IsActive = false;
            return false;
        }
        elapsed += IsUnscaled ? unscaledDelta : scaledDelta;
        var played = elapsed - Delay;
        if (played < 0) return true;
        if (!started) Begin();
        // The margin lets thirty frames of 1/30 s finish a one-second tween on the thirtieth frame.
        var loop = Duration > 0 ? Math.Floor(played / Duration + 1e-6) : 0;
        if (Duration <= 0 || (Loops >= 0 && loop >= Loops))
        {
            Finish();
            return false;
        }
        Apply(loop, (float)((played - loop * Duration) / Duration));
        return true;
    }

    private void Begin()
    {
        started = true;
        start = read();
        change = IsRelative ? target : target - start;
        if (TurnsShortWay && !IsRelative) change.X = ShortestTurn(change.X);
    }

    private void Finish()
    {
        Apply(Math.Max(0, Loops - 1), 1f);
        IsActive = false;
        IsComplete = true;
        onComplete?.Invoke();
    }

    private void Apply(double loop, float progress)
    {
        var eased = LoopType == LoopType.Yoyo && loop % 2 == 1 ? Easing.Evaluate(Ease, 1f - progress) : Easing.Evaluate(Ease, progress);
        var amount = LoopType == LoopType.Incremental ? (float)loop + eased : eased;
        write(start + change * amount);
    }

    private static float ShortestTurn(float degrees)
    {
        var turn = degrees % 360f;
        if (turn > 180f) turn -= 360f;
        if (turn <= -180f) turn += 360f;
        return turn;
    }
}
