namespace LaneCross.Engine;

/// <summary>Finds and calls pointer handlers: an event goes to the first object, from the hit upwards, that handles it.</summary>
public static class EventDispatch
{
    /// <summary>The nearest object at or above <paramref name="start"/> with an active, enabled <typeparamref name="T"/>.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            foreach (var c in t.Owner.Components)
                if (c is T && c.IsActiveAndEnabled) return t.Owner;
        }
        return null;
    }

    /// <summary>Calls every active, enabled <typeparamref name="T"/> on <paramref name="target"/>; false when there is none.</summary>
    public static bool Send<T>(SceneObject? target, Action<T> call) where T : class
    {
        if (target is null || !target.ActiveInHierarchy) return false;
        // Handlers may add or remove components; call the ones present now.
        var handlers = target.Components.Where(c => c is T && c.IsActiveAndEnabled).ToArray();
        foreach (var c in handlers)
        {
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                call((c as T)!);
            }
            catch (Exception error) when (c.SceneObject.World is { } world)
            {
                // A failing listener is reported like any callback; the pointer's press and release still complete.
                world.ReportCallbackError(c, typeof(T).Name, error);
            }
        }
        return handlers.Length > 0;
    }

    /// <summary>Sends to the nearest handler at or above <paramref name="start"/> and returns that object.</summary>
    public static SceneObject? Bubble<T>(SceneObject? start, Action<T> call) where T : class
    {
        var target = FindHandler<T>(start);
        Send(target, call);
        return target;
    }
}
