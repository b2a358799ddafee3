namespace LaneCross.Engine;

/// <summary>
/// What a timed sequence waits for, yielded from an <c>IEnumerator&lt;Wait?&gt;</c>; null means the next frame.
/// Waits describe, they hold no progress, so one instance can be yielded again and again.
/// </summary>
public abstract class Wait
{
    public static readonly Wait NextFrame = new NextFrameWait();

    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    public static readonly Wait FixedStep = new FixedStepWait();

    /// <summary>Runs <paramref name="routine"/> inline, as part of the current sequence, and continues after it.</summary>
    public static Wait Run(IEnumerator<Wait?> routine) => new NestedWait(routine);

    internal sealed class NextFrameWait : Wait;

    internal sealed class EndOfFrameWait : Wait;

    internal sealed class FixedStepWait : Wait;

    internal sealed class NestedWait(IEnumerator<Wait?> routine) : Wait
    {
        public IEnumerator<Wait?> Routine { get; } = routine;
    }
}

/// <summary>Waits until the condition holds, checked once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait, IDeepCopy
{
    public Func<bool> Condition { get; } = condition;

    /// <summary>A copied component's wait asks the copy's parts.</summary>
    public object DeepCopy(ObjectRemap remap) => new WaitUntil(remap.RemapDelegate(Condition));
}

/// <summary>Waits while the condition holds, checked once per frame.</summary>
public sealed class WaitWhile(Func<bool> condition) : Wait, IDeepCopy
{
    public Func<bool> Condition { get; } = condition;

    /// <summary>A copied component's wait asks the copy's parts.</summary>
    public object DeepCopy(ObjectRemap remap) => new WaitWhile(remap.RemapDelegate(Condition));
}

/// <summary>A wait with its own rule, asked once per frame whether it still waits.</summary>
public abstract class CustomWait : Wait
{
    public abstract bool KeepWaiting { get; }
}
