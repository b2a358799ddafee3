namespace LaneCross.Engine;

/// <summary>
/// Components that receive one per-frame callback. Additions wait until <see cref="Apply"/> and removed
/// components are dropped there, so the list never changes while the frame walks it.
/// </summary>
internal sealed class CallbackList
{
    private readonly List<Component> items = new();
    private readonly List<Component> pending = new();
    private bool hasRemovals;

    public int Count => items.Count;

    public Component this[int index] => items[index];

    public void Add(Component component) => pending.Add(component);

    public void MarkRemovals() => hasRemovals = true;

    public void Apply()
    {
        if (hasRemovals)
        {
            items.RemoveAll(static c => c.IsDestroyed);
            pending.RemoveAll(static c => c.IsDestroyed);
            hasRemovals = false;
        }
        if (pending.Count == 0) return;
        items.AddRange(pending);
        pending.Clear();
    }
}
