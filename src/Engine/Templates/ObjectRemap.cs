using System.Diagnostics.CodeAnalysis;

namespace LaneCross.Engine;

/// <summary>
/// The objects of one copy: every scene object, transform and component of the copied tree, and every list,
/// closure or other value duplicated so far, mapped to its copy. A value met twice is copied once, so what was one
/// object in the template stays one object in the copy.
/// </summary>
public sealed class ObjectRemap
{
    private readonly Dictionary<object, object> map;
    private Component[] made = [];

    internal ObjectRemap(int capacity = 0) => map = new(capacity, ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => map[original] = copy;

    /// <summary>Room for the components of a copy of <paramref name="count"/> components, kept for the next copy.</summary>
    internal Component[] ComponentsFor(int count)
    {
        if (made.Length < count) made = new Component[Math.Max(count, made.Length * 2)];
        return made;
    }

    /// <summary>Forgets the copy just made, so the next one can use this map and its room again.</summary>
    internal void Reset()
    {
        map.Clear();
        Array.Clear(made);
    }

    /// <summary>The copy of <paramref name="value"/> when it belongs to the copied tree, else the value itself.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public T? Remap<T>(T? value) where T : class => value is not null && map.TryGetValue(value, out var copy) ? (T)copy : value;

    /// <summary>
    /// A delegate whose target is part of the copy (a component, a lambda's captured variables, a list) is rebound
    /// to the copy's counterpart: a listener wired in a template builder calls the copy's parts, not the template's.
    /// </summary>
    public TDelegate RemapDelegate<TDelegate>(TDelegate value) where TDelegate : Delegate => (TDelegate)CopyObject(value)!;

    /// <summary>
    /// <paramref name="value"/> copied by the template rule: parts of the tree remapped, collections duplicated,
    /// <see cref="IDeepCopy"/> values asked, immutable values and <see cref="SharedAssetAttribute">shared assets</see>
    /// kept. A value of any other type throws.
    /// </summary>
    public T? Copy<T>(T? value) where T : class => (T?)CopyObject(value);

    internal object? RemapReference(object? value) => value is not null && map.TryGetValue(value, out var copy) ? copy : value;

    internal object? CopyObject(object? value)
    {
        if (value is null) return null;
        if (map.TryGetValue(value, out var copy)) return copy;
        return CopyPlans.CopierFor(value.GetType()).Copy(value, this);
    }
}
