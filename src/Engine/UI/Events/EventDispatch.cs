using System.Buffers;

namespace LaneCross.Engine;

/// <summary>
/// Finds and calls pointer handlers: an event goes to the first object, from the hit upwards, that handles it.
/// Nothing is allocated per event: the handlers of a send sit in a pooled array, and the call takes the event as an
/// argument, so a static lambda serves every send.
/// </summary>
public static class EventDispatch
{
    /// <summary>The nearest object at or above <paramref name="start"/> with an active, enabled <typeparamref name="T"/>.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            var components = t.Owner.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return t.Owner;
        }
        return null;
    }

    /// <summary>Calls every active, enabled <typeparamref name="T"/> on <paramref name="target"/>; false when there is none.</summary>
    public static bool Send<T>(SceneObject? target, Action<T> call) where T : class =>
        Send<T, Action<T>>(target, call, static (h, c) => c(h));

    /// <summary>As <see cref="Send{T}(SceneObject?, Action{T})"/>, handing <paramref name="argument"/> to each call.</summary>
    public static bool Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call) where T : class
    {
        if (target is null || !target.ActiveInHierarchy) return false;
        // Handlers may add or remove components, or send events of their own: call the ones present now.
        var components = target.Components;
        var handlers = ArrayPool<Component>.Shared.Rent(Math.Max(1, components.Count));
        var count = 0;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && components[i].IsActiveAndEnabled) handlers[count++] = components[i];
        try
        {
            for (var i = 0; i < count; i++) Call(handlers[i], argument, call);
        }
        finally
        {
            Array.Clear(handlers, 0, count);
            ArrayPool<Component>.Shared.Return(handlers);
        }
        return count > 0;
    }

    /// <summary>
    /// Sends to the nearest handler at or above <paramref name="start"/>, handing it <paramref name="argument"/>, and
    /// returns that object.
    /// </summary>
    public static SceneObject? Bubble<T, TArgument>(SceneObject? start, TArgument argument, Action<T, TArgument> call) where T : class
    {
        var target = FindHandler<T>(start);
        Send(target, argument, call);
        return target;
    }

    private static void Call<T, TArgument>(Component c, TArgument argument, Action<T, TArgument> call) where T : class
    {
        if (!c.IsActiveAndEnabled) return;
        try
        {
            call((c as T)!, argument);
        }
        catch (Exception error) when (c.SceneObject.World is { } world)
        {
            // A failing listener is reported like any callback; the pointer's press and release still complete.
            world.ReportCallbackError(c, typeof(T).Name, error);
        }
    }
}
