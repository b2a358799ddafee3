namespace LaneCross.Engine;

public sealed partial class World
{
    private readonly List<Coroutine> coroutines = new();
    private readonly List<Coroutine> startedCoroutines = new();
    private readonly List<Coroutine> endedCoroutines = new();
    // Running sequences per phase they wait in, so a phase nobody waits for skips the walk.
    private readonly int[] waitingIn = new int[3];
    private bool iteratingCoroutines;

    /// <summary>Timed sequences started in this world so far.</summary>
    public long CoroutinesStarted { get; private set; }

    internal void StartCoroutine(Coroutine coroutine)
    {
        CoroutinesStarted++;
        coroutine.Resume(this);
        if (!coroutine.IsRunning) return;
        if (iteratingCoroutines) startedCoroutines.Add(coroutine);
        else coroutines.Add(coroutine);
    }

    internal void StopCoroutinesOf(Component component) => component.StopAllCoroutines();

    internal void CoroutineEntered(WaitPhase phase) => waitingIn[(int)phase]++;

    internal void CoroutineMoved(WaitPhase from, WaitPhase to)
    {
        waitingIn[(int)from]--;
        waitingIn[(int)to]++;
    }

    internal void CoroutineEnded(Coroutine coroutine, WaitPhase phase)
    {
        waitingIn[(int)phase]--;
        coroutine.AwaitingDrop = true;
        endedCoroutines.Add(coroutine);
    }

    private void RunCoroutines(WaitPhase phase)
    {
        if (coroutines.Count > 0 && waitingIn[(int)phase] > 0)
        {
            iteratingCoroutines = true;
            try
            {
                var count = coroutines.Count;
                for (var i = 0; i < count; i++)
                {
                    var coroutine = coroutines[i];
                    if (coroutine.IsRunning && IsReady(coroutine, phase)) coroutine.Resume(this);
                }
            }
            finally
            {
                iteratingCoroutines = false;
            }
        }
        DropEndedCoroutines();
        if (startedCoroutines.Count > 0)
        {
            foreach (var started in startedCoroutines)
            {
                if (started.IsRunning) coroutines.Add(started);
            }
            startedCoroutines.Clear();
        }
        Flush();
    }

    private void DropEndedCoroutines()
    {
        if (endedCoroutines.Count == 0) return;
        if (endedCoroutines.Count <= ReferenceLists.FewRemovals)
        {
            // One that ended before it joined the list is not found, and is skipped when the new ones join.
            foreach (var ended in endedCoroutines) ReferenceLists.Remove(coroutines, ended);
        }
        else
        {
            coroutines.RemoveAll(static c => !c.IsRunning);
        }
        foreach (var ended in endedCoroutines) ended.AwaitingDrop = false;
        endedCoroutines.Clear();
    }

    // Conditions are game code: one that throws ends its own sequence like an error in a step would.
    private bool IsReady(Coroutine coroutine, WaitPhase phase)
    {
        try
        {
            return coroutine.IsReady(phase, Clock);
        }
        catch (Exception error)
        {
            ReportCallbackError(coroutine.Owner, $"Wait of sequence \"{coroutine.Name}\"", error);
            coroutine.Stop();
            return false;
        }
    }
}
