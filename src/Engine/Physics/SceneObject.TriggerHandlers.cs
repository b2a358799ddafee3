namespace LaneCross.Engine;

public sealed partial class SceneObject
{
    private ITriggerHandler2D[] triggerHandlers = [];
    private int triggerHandlerCount;
    // The first one again, kept on the object itself: most objects have one, and a report then reads no array.
    private ITriggerHandler2D? firstTriggerHandler;

    /// <summary>
    /// The components that hear trigger reports, in component order, kept as components come and go so that a
    /// report costs no search. Entries on their way out stay until torn down; the caller checks them.
    /// </summary>
    internal ReadOnlySpan<ITriggerHandler2D> TriggerHandlers => triggerHandlers.AsSpan(0, triggerHandlerCount);

    internal int TriggerHandlerCount => triggerHandlerCount;

    internal ITriggerHandler2D? FirstTriggerHandler => firstTriggerHandler;

    // Colliders read their object's layer from the note, not the object, in every step.
    private void NoteLayer()
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider2D collider) collider.PlacedLayer = layer;
        }
    }

    private void AddTriggerHandler(Component component)
    {
        if (component is not ITriggerHandler2D handler) return;
        // The colliders here and below count this object's handlers when they look their body up again.
        Physics2DSystem.MarkBodiesStale(this);
        if (triggerHandlerCount == triggerHandlers.Length)
        {
            var grown = new ITriggerHandler2D[Math.Max(2, triggerHandlers.Length * 2)];
            triggerHandlers.AsSpan(0, triggerHandlerCount).CopyTo(grown);
            triggerHandlers = grown;
        }
        triggerHandlers[triggerHandlerCount++] = handler;
        firstTriggerHandler = triggerHandlers[0];
    }

    private void RemoveTriggerHandler(Component component)
    {
        if (component is not ITriggerHandler2D handler) return;
        var index = Array.IndexOf(triggerHandlers, handler, 0, triggerHandlerCount);
        if (index < 0) return;
        Physics2DSystem.MarkBodiesStale(this);
        triggerHandlerCount--;
        Array.Copy(triggerHandlers, index + 1, triggerHandlers, index, triggerHandlerCount - index);
        triggerHandlers[triggerHandlerCount] = null!;
        firstTriggerHandler = triggerHandlerCount > 0 ? triggerHandlers[0] : null;
    }

    private void ClearTriggerHandlers()
    {
        Array.Clear(triggerHandlers);
        triggerHandlerCount = 0;
        firstTriggerHandler = null;
    }
}
