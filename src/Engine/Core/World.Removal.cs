/*
 * Removes objects and components in two stages: a request marks and queues the target, and
 * RunPendingRemovals, called from Flush, later runs the callbacks and unlinks it. Game code can
 * therefore ask for removal in the middle of a callback without changing the lists being walked.
 * Delayed requests wait unmarked until the end of a frame that reaches their time, then take the
 * same path.
 */
namespace LaneCross.Engine;

public sealed partial class World
{
    private readonly List<SceneObject> pendingObjectRemovals = new();
    private readonly List<Component> pendingComponentRemovals = new();
    private readonly List<DelayedRemoval> delayedRemovals = new();
    private readonly List<SceneObject> removedObjects = new();

    /// <summary>
    /// One of Target and Component is set, the other null; At is in Clock.Elapsed time.
    /// </summary>
    private readonly record struct DelayedRemoval(SceneObject? Target, Component? Component, double At);

    internal void RequestRemoval(SceneObject target, float delay)
    {
        if (delay > 0f)
        {
            delayedRemovals.Add(new DelayedRemoval(target, null, Clock.Elapsed + delay));
            return;
        }
        // Also true for a child of a marked object, which goes with its parent and needs no entry
        // of its own.
        if (target.IsRemovalRequested) return;
        MarkRemovalRequested(target);
        pendingObjectRemovals.Add(target);
    }

    internal void RequestRemoval(Component target, float delay)
    {
        if (delay > 0f)
        {
            delayedRemovals.Add(new DelayedRemoval(null, target, Clock.Elapsed + delay));
            return;
        }
        if (target.IsRemovalRequested) return;
        target.IsRemovalRequested = true;
        pendingComponentRemovals.Add(target);
    }

    private static void MarkRemovalRequested(SceneObject target)
    {
        target.IsRemovalRequested = true;
        foreach (var component in target.components) component.IsRemovalRequested = true;
        foreach (var child in target.Transform.Children) MarkRemovalRequested(child.Owner);
    }

    private void RunPendingRemovals()
    {
        // Removal callbacks may ask for more removals; keep going until none are left.
        while (pendingObjectRemovals.Count > 0 || pendingComponentRemovals.Count > 0)
        {
            // Indexed with Count read each time, since callbacks may append to the list during the
            // walk.
            for (var i = 0; i < pendingComponentRemovals.Count; i++) TearDown(pendingComponentRemovals[i]);
            pendingComponentRemovals.Clear();
            for (var i = 0; i < pendingObjectRemovals.Count; i++) TearDown(pendingObjectRemovals[i]);
            pendingObjectRemovals.Clear();
        }
    }

    private void TearDown(SceneObject target)
    {
        if (target.IsDestroyed) return;
        // Backwards, because each child takes itself out of this list as it is torn down.
        for (var i = target.Transform.ChildCount - 1; i >= 0; i--) TearDown(target.Transform.GetChild(i).Owner);
        // By index: teardown callbacks may still add components, which go too.
        for (var i = 0; i < target.components.Count; i++) TearDown(target.components[i], detach: false);
        // Detaching waits until here so that the loop above walks a list that does not shrink.
        target.DetachAllComponents();
        target.IsDestroyed = true;
        target.EndLifetime();
        if (target.Transform.Parent is { } parent) parent.Children.Remove(target.Transform);
        else ReferenceLists.Remove(roots, target);
        // Flush uses this list to drop the object from the world's objects.
        removedObjects.Add(target);
    }

    private void TearDown(Component component, bool detach = true)
    {
        if (component.IsDestroyed) return;
        component.IsRemovalRequested = true;
        StopCoroutinesOf(component);
        // OnDisable runs before OnDestroy, and IsDestroyed is set only after both.
        if (component.enabledCalled) Disable(component);
        if (component.awakened) Call(component, Callback.OnDestroy);
        component.IsDestroyed = true;
        component.EndLifetime();
        if (detach) component.SceneObject.DetachComponent(component);
        // Only woken components joined the per-frame lists, and only those their type overrides.
        if (!component.awakened) return;
        var callbacks = ComponentCallbacks.Of(component.GetType());
        if (callbacks.HasUpdate) updates.Remove(component);
        if (callbacks.HasLateUpdate) lateUpdates.Remove(component);
        if (callbacks.HasFixedUpdate) fixedUpdates.Remove(component);
    }

    private void RunDelayedRemovals()
    {
        if (delayedRemovals.Count == 0) return;
        var now = Clock.Elapsed + GameClock.Epsilon;
        // Backwards, so RemoveAt shifts only entries already visited. A removal asked for at 2.0
        // with delay 0.5 is due once Elapsed reaches 2.5, give or take Epsilon.
        for (var i = delayedRemovals.Count - 1; i >= 0; i--)
        {
            var removal = delayedRemovals[i];
            if (removal.At > now) continue;
            delayedRemovals.RemoveAt(i);
            if (removal.Target is { IsDestroyed: false } target) RequestRemoval(target, 0f);
            if (removal.Component is { IsDestroyed: false } component) RequestRemoval(component, 0f);
        }
        Flush();
    }
}
