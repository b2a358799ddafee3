using System.Collections.Concurrent;

namespace LaneCross.Engine;

/// <summary>
/// One wait per length, handed out again and again: waits hold no progress, so any number of sequences can yield
/// the same one. Lengths computed at run time could be endless, so past a few thousand new ones are simply made.
/// </summary>
internal sealed class SharedWaits<T>(Func<float, T> create) where T : Wait
{
    private const int Limit = 4096;
    private readonly ConcurrentDictionary<float, T> waits = new();

    public T Of(float seconds)
    {
        if (waits.TryGetValue(seconds, out var wait)) return wait;
        if (waits.Count >= Limit) return create(seconds);
        return waits.GetOrAdd(seconds, create);
    }
}
