namespace LaneCross.Engine;

public sealed partial class World
{
    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> seconds of real time.</summary>
    public void Step(float unscaledDelta)
    {
        var previous = current;
        current = this;
        try
        {
            Clock.BeginFrame(unscaledDelta);
            RunStarts();
            RunFixedSteps();
            for (var i = 0; i < systems.Count; i++) systems[i].BeforeUpdate(this);
            Flush();
            RunStarts();
            RunCallbacks(updates, Callback.Update);
            RunCoroutines(WaitPhase.Frame);
            for (var i = 0; i < systems.Count; i++) systems[i].AfterUpdate(this);
            Flush();
            RunCallbacks(lateUpdates, Callback.LateUpdate);
            RunCoroutines(WaitPhase.EndOfFrame);
            for (var i = 0; i < systems.Count; i++) systems[i].EndOfFrame(this);
            Flush();
            RunDelayedRemovals();
            RunSceneLoad();
        }
        finally
        {
            current = previous ?? this;
        }
    }

    private void RunFixedSteps()
    {
        var steps = Clock.TakeFixedSteps();
        if (steps == 0) return;
        Clock.InFixedStep = true;
        try
        {
            for (var step = 0; step < steps; step++)
            {
                RunCallbacks(fixedUpdates, Callback.FixedUpdate);
                for (var i = 0; i < systems.Count; i++) systems[i].FixedStep(this, GameClock.FixedStep);
                Flush();
                RunCoroutines(WaitPhase.FixedStep);
            }
        }
        finally
        {
            Clock.InFixedStep = false;
        }
    }

    private void RunStarts()
    {
        if (startQueue.Count == 0) return;
        var count = startQueue.Count;
        for (var i = 0; i < count; i++)
        {
            var component = startQueue[i];
            if (component.started || component.IsDestroyed || !component.IsActiveAndEnabled) continue;
            component.started = true;
            Call(component, Callback.Start);
        }
        startQueue.RemoveAll(static c => c.started || c.IsDestroyed);
        Flush();
    }

    private void RunCallbacks(CallbackList list, Callback callback)
    {
        list.Apply();
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.started || !component.IsActiveAndEnabled) continue;
            Call(component, callback);
        }
        Flush();
    }

    /// <summary>Applies removals and list additions requested by the callbacks that just ran.</summary>
    private void Flush()
    {
        RunPendingRemovals();
        updates.Apply();
        lateUpdates.Apply();
        fixedUpdates.Apply();
        if (objectsDirty)
        {
            objects.RemoveAll(static o => o.IsDestroyed);
            objectsDirty = false;
        }
    }
}
