namespace LaneCross.Engine;

public sealed partial class SceneObject
{
    private ITriggerHandler2D[] triggerHandlers = [];
    private int triggerHandlerCount;

    /// <summary>
    /// The components that hear trigger reports, in component order, kept as components come and go so that a
    /// report costs no search. Entries on their way out stay until torn down; the caller checks them.
    /// </summary>
    internal ReadOnlySpan<ITriggerHandler2D> TriggerHandlers => triggerHandlers.AsSpan(0, triggerHandlerCount);

    private void AddTriggerHandler(Component component)
    {
        if (component is not ITriggerHandler2D handler) return;
        if (triggerHandlerCount == triggerHandlers.Length)
        {
            var grown = new ITriggerHandler2D[Math.Max(2, triggerHandlers.Length * 2)];
            triggerHandlers.AsSpan(0, triggerHandlerCount).CopyTo(grown);
            triggerHandlers = grown;
        }
        triggerHandlers[triggerHandlerCount++] = handler;
    }

    private void RemoveTriggerHandler(Component component)
    {
        if (component is not ITriggerHandler2D handler) return;
        var index = Array.IndexOf(triggerHandlers, handler, 0, triggerHandlerCount);
        if (index < 0) return;
        triggerHandlerCount--;
        Array.Copy(triggerHandlers, index + 1, triggerHandlers, index, triggerHandlerCount - index);
        triggerHandlers[triggerHandlerCount] = null!;
    }
}
