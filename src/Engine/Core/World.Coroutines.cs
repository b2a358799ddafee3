namespace LaneCross.Engine;

public sealed partial class World
{
    private readonly List<Coroutine> coroutines = new();
    private readonly List<Coroutine> startedCoroutines = new();
    private bool iteratingCoroutines;

    internal void StartCoroutine(Coroutine coroutine)
    {
        coroutine.Resume(this);
        if (!coroutine.IsRunning) return;
        if (iteratingCoroutines) startedCoroutines.Add(coroutine);
        else coroutines.Add(coroutine);
    }

    internal void StopCoroutinesOf(Component component) => component.StopAllCoroutines();

    private void RunCoroutines(WaitPhase phase)
    {
        if (coroutines.Count > 0)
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
            coroutines.RemoveAll(static c => !c.IsRunning);
        }
        if (startedCoroutines.Count > 0)
        {
            coroutines.AddRange(startedCoroutines);
            startedCoroutines.Clear();
        }
        Flush();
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
