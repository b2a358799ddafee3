namespace LaneCross.Engine;

public sealed partial class World
{
    private readonly CallbackList updates = new();
    private readonly CallbackList lateUpdates = new();
    private readonly CallbackList fixedUpdates = new();
    // In waking order, the order components have always started in.
    private readonly List<Component> startQueue = new();
    private long wakes;
    private readonly List<Component> batch = new();
    private int batchDepth;

    /// <summary>
    /// Objects built between BeginBatch and EndBatch (a scene build, a template copy) get their fields set first;
    /// then every component is woken, then enabled, before any of them starts.
    /// </summary>
    public void BeginBatch() => batchDepth++;

    public void EndBatch()
    {
        if (--batchDepth > 0) return;
        // Taken out first: a batch that an Awake opens (an Instantiate) then runs on its own and cannot
        // enable this batch's components while their Awake is still running.
        var woken = batch.ToArray();
        batch.Clear();
        foreach (var component in woken)
        {
            if (!component.IsDestroyed && component.SceneObject.activeInHierarchy) Wake(component);
        }
        foreach (var component in woken)
        {
            if (component.awakened && component.Enabled && !component.IsRemovalRequested && component.SceneObject.activeInHierarchy) Enable(component);
        }
    }

    /// <summary>Runs <paramref name="build"/> as one batch.</summary>
    public void Build(Action build)
    {
        BeginBatch();
        try { build(); }
        finally { EndBatch(); }
    }

    internal void OnComponentAdded(Component component)
    {
        component.sequence = NextSequence();
        if (batchDepth > 0)
        {
            batch.Add(component);
            return;
        }
        if (component.SceneObject.IsRemovalRequested)
        {
            // Added by a teardown callback of its own object: it goes with the object, unwoken.
            component.IsRemovalRequested = true;
            return;
        }
        if (!component.SceneObject.activeInHierarchy) return;
        Wake(component);
        if (component.Enabled) Enable(component);
    }

    internal void OnActiveChanged(SceneObject sceneObject, bool active)
    {
        var components = sceneObject.components;
        for (var i = 0; i < components.Count; i++)
        {
            // A callback switched the object back; that nested change has dealt with the rest.
            if (sceneObject.activeInHierarchy != active) return;
            var component = components[i];
            if (component.IsRemovalRequested) continue;
            if (active)
            {
                if (batchDepth > 0 && !component.awakened)
                {
                    // Made hidden before this batch, it is in no batch's list: this one wakes it with its own.
                    batch.Add(component);
                    continue;
                }
                if (!component.awakened) Wake(component);
                if (component.Enabled) Enable(component);
            }
            else
            {
                if (component.enabledCalled) Disable(component);
                StopCoroutinesOf(component);
            }
        }
    }

    private void Wake(Component component)
    {
        if (component.awakened) return;
        component.awakened = true;
        component.wakeOrder = ++wakes;
        var callbacks = ComponentCallbacks.Of(component.GetType());
        if (callbacks.HasUpdate) updates.Add(component);
        if (callbacks.HasLateUpdate) lateUpdates.Add(component);
        if (callbacks.HasFixedUpdate) fixedUpdates.Add(component);
        Call(component, Callback.Awake);
    }

    internal void Enable(Component component)
    {
        if (component.enabledCalled) return;
        component.enabledCalled = true;
        if (!component.started && !component.queuedForStart) QueueForStart(component);
        Call(component, Callback.OnEnable);
    }

    // Queued when it can start, not when it wakes: hidden pooled objects would be looked at twice a frame. One that
    // comes back late takes its waking place, so that it starts among the others as it would have all along.
    private void QueueForStart(Component component)
    {
        component.queuedForStart = true;
        var at = startQueue.Count;
        while (at > 0 && startQueue[at - 1].wakeOrder > component.wakeOrder) at--;
        startQueue.Insert(at, component);
    }

    internal void Disable(Component component)
    {
        if (!component.enabledCalled) return;
        component.enabledCalled = false;
        Call(component, Callback.OnDisable);
    }

    private void Call(Component component, Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Awake: component.Awake(); break;
                case Callback.OnEnable: component.OnEnable(); break;
                case Callback.Start: component.Start(); break;
                case Callback.Update: component.Update(); break;
                case Callback.LateUpdate: component.LateUpdate(); break;
                case Callback.FixedUpdate: component.FixedUpdate(); break;
                case Callback.OnDisable: component.OnDisable(); break;
                case Callback.OnDestroy: component.OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            ReportCallbackError(component, callback.ToString(), error);
        }
    }

    private enum Callback
    {
        Awake,
        OnEnable,
        Start,
        Update,
        LateUpdate,
        FixedUpdate,
        OnDisable,
        OnDestroy,
    }
}
