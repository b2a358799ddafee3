using System.Reflection;
using System.Runtime.CompilerServices;

namespace LaneCross.Engine;

/// <summary>Maps objects of a copied tree (scene objects, transforms, components) to their copies.</summary>
public sealed class ObjectRemap
{
    private static readonly MethodInfo memberwiseClone =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => map[original] = copy;

    /// <summary>The copy of <paramref name="value"/> when it belongs to the copied tree, else the value itself.</summary>
    public T Remap<T>(T value) where T : class => map.TryGetValue(value, out var copy) ? (T)copy! : value;

    /// <summary>
    /// A delegate bound to an object of the tree is rebound to that object's copy. A lambda's captured variables
    /// are copied too, so a listener wired in a template builder calls the copy's parts, not the template's.
    /// </summary>
    public TDelegate RemapDelegate<TDelegate>(TDelegate value) where TDelegate : Delegate
    {
        var calls = value.GetInvocationList();
        Delegate? result = null;
        foreach (var call in calls)
        {
            var target = call.Target is null ? null : RemapTarget(call.Target);
            var rebound = ReferenceEquals(target, call.Target) ? call : Delegate.CreateDelegate(call.GetType(), target, call.Method);
            result = Delegate.Combine(result, rebound);
        }
        return (TDelegate)result!;
    }

    private object RemapTarget(object target)
    {
        if (map.TryGetValue(target, out var copy)) return copy;
        var type = target.GetType();
        if (!IsCapturedVariables(type)) return target;

        var clone = memberwiseClone.Invoke(target, null)!;
        map[target] = clone; // before the fields, so closures that refer to each other stay consistent
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var value = field.GetValue(target);
            var mapped = value switch
            {
                null => null,
                Delegate call => RemapDelegate(call),
                _ when value.GetType().IsValueType => value,
                _ => RemapTarget(value),
            };
            if (!ReferenceEquals(mapped, value)) field.SetValue(clone, mapped);
        }
        return clone;
    }

    // The compiler keeps a lambda's captured variables in a generated "display class".
    private static bool IsCapturedVariables(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) && type.Name.Contains("DisplayClass", StringComparison.Ordinal);
}
