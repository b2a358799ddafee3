namespace LaneCross.Engine;

/// <summary>
/// An ordered list of listeners. Invoke runs the listeners present when it started, so a listener
/// may add or remove listeners (itself included) without disturbing the current call.
/// </summary>
public sealed class UIEvent : IDeepCopy
{
    private Action[] listeners = [];

    public int ListenerCount => listeners.Length;

    public void AddListener(Action listener) => listeners = [.. listeners, listener];

    /// <summary>Removes the last-added occurrence of <paramref name="listener"/>.</summary>
    public void RemoveListener(Action listener)
    {
        int i = Array.LastIndexOf(listeners, listener);
        if (i >= 0) listeners = [.. listeners[..i], .. listeners[(i + 1)..]];
    }

    public void RemoveAllListeners() => listeners = [];

    /// <summary>A copied template's event calls the copies of objects its listeners were bound to.</summary>
    public object DeepCopy(ObjectRemap remap) => new UIEvent { listeners = Array.ConvertAll(listeners, l => remap.RemapDelegate(l)) };

    public void Invoke()
    {
        foreach (var listener in listeners) listener();
    }
}
