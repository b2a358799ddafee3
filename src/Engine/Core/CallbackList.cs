namespace LaneCross.Engine;

/// <summary>
/// Components that receive one per-frame callback. Additions wait until <see cref="Apply"/> and removed
/// components are dropped there, so the list never changes while the frame walks it.
/// </summary>
internal sealed class CallbackList
{
    private readonly List<Component> items = new();
    private readonly List<Component> pending = new();
    private readonly List<Component> removed = new();

    public int Count => items.Count;

    public Component this[int index] => items[index];

    public void Add(Component component) => pending.Add(component);

    /// <summary>The component was torn down; it leaves the list at the next <see cref="Apply"/>.</summary>
    public void Remove(Component component) => removed.Add(component);

    public void Apply()
    {
        if (removed.Count > 0)
        {
            if (removed.Count <= ReferenceLists.FewRemovals)
            {
                foreach (var component in removed)
                {
                    if (!ReferenceLists.Remove(items, component)) ReferenceLists.Remove(pending, component);
                }
            }
            else
            {
                items.RemoveAll(static c => c.IsDestroyed);
                pending.RemoveAll(static c => c.IsDestroyed);
            }
            removed.Clear();
        }
        if (pending.Count == 0) return;
        items.AddRange(pending);
        pending.Clear();
    }
}
