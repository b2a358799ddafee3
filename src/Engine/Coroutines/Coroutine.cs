using System.Collections.Concurrent;

namespace LaneCross.Engine;

/// <summary>A running timed sequence owned by a component; yield it from another sequence to wait for its end.</summary>
[NotCopied] // a copy runs sequences of its own, never the original's
public sealed partial class Coroutine : Wait
{
    private static readonly ConcurrentDictionary<Type, string> names = new();

    // The running routine; the ones it runs inside (Wait.Run) wait below it, a stack made only when needed.
    private IEnumerator<Wait?>? top;
    private Stack<IEnumerator<Wait?>>? outer;

    private readonly World world;

    internal Coroutine(Component owner, IEnumerator<Wait?> routine, World world)
    {
        Owner = owner;
        Name = NameOf(routine);
        top = routine;
        this.world = world;
        world.CoroutineEntered(Phase);
    }

    /// <summary>Whether it has ended and its world has let go of it, so that it may run a new routine.</summary>
    internal bool IsReusable => !IsRunning && !AwaitingDrop;

    // Ended, but still in the world's list of sequences to drop.
    internal bool AwaitingDrop { get; set; }

    public Component Owner { get; }

    internal World World => world;

    /// <summary>The name of the iterator method that started it, used by stop-by-name.</summary>
    public string Name { get; private set; }

    public bool IsRunning { get; private set; } = true;

    internal WaitPhase Phase { get; private set; }

    internal Wait? Current { get; private set; }

    internal double Until { get; private set; }

    internal int ReadyFrame { get; private set; }

    private bool resuming;

    /// <summary>Runs a new routine in this ended sequence's place, as a freshly made one would.</summary>
    internal void Restart(IEnumerator<Wait?> routine)
    {
        Name = NameOf(routine);
        top = routine;
        Current = null;
        Until = 0;
        ReadyFrame = 0;
        Phase = WaitPhase.Frame;
        IsRunning = true;
        world.CoroutineEntered(Phase);
    }

    internal void Stop()
    {
        if (!IsRunning) return;
        End();
        // A sequence that stops itself is disposed once its own step returns.
        if (!resuming) DisposeStack();
    }

    private void End()
    {
        IsRunning = false;
        world.CoroutineEnded(this, Phase);
    }

    private void DisposeStack()
    {
        while (top is not null) Pop().Dispose();
    }

    private void Push(IEnumerator<Wait?> routine)
    {
        (outer ??= new()).Push(top!);
        top = routine;
    }

    private IEnumerator<Wait?> Pop()
    {
        var popped = top!;
        top = outer is { Count: > 0 } ? outer.Pop() : null;
        return popped;
    }

    /// <summary>Runs the sequence up to its next wait.</summary>
    internal void Resume(World world)
    {
        while (IsRunning)
        {
            var routine = top!;
            bool moved;
            resuming = true;
            try
            {
                moved = routine.MoveNext();
            }
            catch (Exception error)
            {
                world.ReportCallbackError(Owner, $"Sequence \"{Name}\"", error);
                resuming = false;
                Stop();
                return;
            }
            resuming = false;
            if (!IsRunning)
            {
                DisposeStack();
                return;
            }
            if (!moved)
            {
                Pop().Dispose();
                if (top is null) End();
                continue;
            }
            if (routine.Current is NestedWait nested)
            {
                Push(nested.Routine);
                continue;
            }
            SetWait(routine.Current, world.Clock);
            return;
        }
    }

    private static string NameOf(IEnumerator<Wait?> routine) => names.GetOrAdd(routine.GetType(), static type =>
    {
        // Compiler-made iterators are named "<Method>d__N".
        var typeName = type.Name;
        var end = typeName.IndexOf('>');
        return typeName.StartsWith('<') && end > 1 ? typeName[1..end] : typeName;
    });
}
