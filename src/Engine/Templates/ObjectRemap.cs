namespace LaneCross.Engine;

/// <summary>Maps objects of a copied tree (scene objects, transforms, components) to their copies.</summary>
public sealed class ObjectRemap
{
    private readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => map[original] = copy;

    /// <summary>The copy of <paramref name="value"/> when it belongs to the copied tree, else the value itself.</summary>
    public T Remap<T>(T value) where T : class => map.TryGetValue(value, out var copy) ? (T)copy! : value;

    /// <summary>A delegate bound to an object of the tree is rebound to that object's copy.</summary>
    public TDelegate RemapDelegate<TDelegate>(TDelegate value) where TDelegate : Delegate
    {
        var calls = value.GetInvocationList();
        Delegate? result = null;
        foreach (var call in calls)
        {
            var target = call.Target is null ? null : Remap(call.Target);
            var rebound = ReferenceEquals(target, call.Target) ? call : Delegate.CreateDelegate(call.GetType(), target, call.Method);
            result = Delegate.Combine(result, rebound);
        }
        return (TDelegate)result!;
    }
}
