namespace LaneCross.Engine;

/// <summary>A <see cref="UIEvent"/> whose listeners take one argument.</summary>
public sealed class UIEvent<T> : IDeepCopy
{
    private Action<T>[] listeners = [];

    public int ListenerCount => listeners.Length;

    public void AddListener(Action<T> listener) => listeners = [.. listeners, listener];

    public void RemoveListener(Action<T> listener)
    {
        int i = Array.LastIndexOf(listeners, listener);
        if (i >= 0) listeners = [.. listeners[..i], .. listeners[(i + 1)..]];
    }

    public void RemoveAllListeners() => listeners = [];

    /// <summary>A copied template's event calls the copies of objects its listeners were bound to.</summary>
    public object DeepCopy(ObjectRemap remap) => new UIEvent<T> { listeners = Array.ConvertAll(listeners, l => remap.RemapDelegate(l)) };

    public void Invoke(T value)
    {
        foreach (var listener in listeners) listener(value);
    }
}
