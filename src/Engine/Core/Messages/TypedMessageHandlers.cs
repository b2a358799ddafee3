using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace LaneCross.Engine;

/// <summary>
/// Compiled calls to message handlers for a value argument of type <typeparamref name="T"/>, taken as it is: an int
/// sent to a float handler is converted inside the call and never boxed.
/// </summary>
internal static class TypedMessageHandlers<T>
{
    private static readonly ConcurrentDictionary<(Type, string), Action<Component, T>?> cache = new();

    /// <summary>Nullable values arrive boxed or as null either way, so they take the object path.</summary>
    public static readonly bool Applies = typeof(T).IsValueType && Nullable.GetUnderlyingType(typeof(T)) is null;

    public static Action<Component, T>? Find(Type type, string method) =>
        cache.GetOrAdd((type, method), static key => Build(key.Item1, key.Item2));

    private static Action<Component, T>? Build(Type type, string name)
    {
        var choice = MessageHandlerChoice.Choose(type, name, typeof(T));
        if (choice is null) return null;
        var component = Expression.Parameter(typeof(Component), "component");
        var argument = Expression.Parameter(typeof(T), "argument");
        return Expression.Lambda<Action<Component, T>>(choice.Call(component, argument), component, argument).Compile();
    }
}
