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
            RunSystems(static (s, w) => s.BeforeUpdate(w), nameof(IWorldSystem.BeforeUpdate));
            Flush();
            RunStarts();
            RunCallbacks(updates, Callback.Update);
            RunCoroutines(WaitPhase.Frame);
            RunSystems(static (s, w) => s.AfterUpdate(w), nameof(IWorldSystem.AfterUpdate));
            Flush();
            RunCallbacks(lateUpdates, Callback.LateUpdate);
            RunCoroutines(WaitPhase.EndOfFrame);
            RunSystems(static (s, w) => s.EndOfFrame(w), nameof(IWorldSystem.EndOfFrame));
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
                RunSystems(static (s, w) => s.FixedStep(w, GameClock.FixedStep), nameof(IWorldSystem.FixedStep));
                Flush();
                RunCoroutines(WaitPhase.FixedStep);
            }
        }
        finally
        {
            Clock.InFixedStep = false;
        }
    }

    // Systems call game code (click handlers, trigger reports); whatever escapes them must not end the frame.
    private void RunSystems(Action<IWorldSystem, World> hook, string name)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                hook(systems[i], this);
            }
            catch (Exception error)
            {
                ReportCallbackError($"{name} of {systems[i].GetType().Name}", error);
            }
        }
    }

    private void RunStarts()
    {
        if (startQueue.Count == 0) return;
        // Those woken by a Start wait for the next pass; one shown by a Start keeps its waking place in this one.
        var woken = wakes;
        for (var i = 0; i < startQueue.Count; i++)
        {
            var component = startQueue[i];
            if (component.wakeOrder > woken) break;
            if (component.started || component.IsDestroyed || !component.IsActiveAndEnabled) continue;
            component.started = true;
            Call(component, Callback.Start);
        }
        // One disabled or hidden again before it started leaves the queue; its next enabling queues it again.
        startQueue.RemoveAll(static c =>
        {
            if (!c.started && !c.IsDestroyed && c.IsActiveAndEnabled) return false;
            c.queuedForStart = false;
            return true;
        });
        Flush();
    }

    private void RunCallbacks(CallbackList list, Callback callback)
    {
        list.Apply();
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.started || !component.IsLiveHere) continue;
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
        if (removedObjects.Count > 0)
        {
            if (removedObjects.Count <= ReferenceLists.FewRemovals)
            {
                foreach (var removed in removedObjects) ReferenceLists.Remove(objects, removed);
            }
            else
            {
                objects.RemoveAll(static o => o.IsDestroyed);
            }
            removedObjects.Clear();
        }
    }
}
