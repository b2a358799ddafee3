using System.Collections;

namespace LaneCross.Engine;

/// <summary>
/// A timed sequence written out as numbered steps rather than as an iterator, so that one run again and again is
/// started over with <see cref="Restart"/> instead of made anew every time. Its type's name is its name for
/// stop-by-name, as an iterator method's is.
/// </summary>
public abstract class SteppedSequence<TSelf> : IEnumerator<Wait?> where TSelf : SteppedSequence<TSelf>
{
    private const int Ended = int.MaxValue;
    private int step;

    public Wait? Current { get; protected set; }

    object? IEnumerator.Current => Current;

    /// <summary>
    /// Runs step <paramref name="index"/> (0, 1, 2 …): true when it set <see cref="Current"/> to wait on and the
    /// sequence goes on, false when the sequence ends here.
    /// </summary>
    protected abstract bool Step(int index);

    public bool MoveNext()
    {
        if (step == Ended) return false;
        if (Step(step++)) return true;
        step = Ended;
        Current = null;
        return false;
    }

    /// <summary>Back to the first step, as a new one would be.</summary>
    public TSelf Restart()
    {
        step = 0;
        Current = null;
        return (TSelf)this;
    }

    public void Reset() => Restart();

    public void Dispose()
    {
    }
}
