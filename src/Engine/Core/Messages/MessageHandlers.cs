using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace LaneCross.Engine;

/// <summary>
/// Compiled calls to message handlers for arguments passed as objects, cached per component type, method name
/// and argument type (see <see cref="MessageHandlerChoice"/> for which method is chosen), so sending a message
/// costs a dictionary look-up and a delegate call, not reflection.
/// </summary>
internal static class MessageHandlers
{
    private static readonly ConcurrentDictionary<(Type, string, Type?), Action<Component, object?>?> cache = new();

    /// <summary>Null when the type has no handler of that name; a refused argument gives a call that throws.</summary>
    public static Action<Component, object?>? Find(Type type, string method, Type? argument) =>
        cache.GetOrAdd((type, method, argument), static key => Build(key.Item1, key.Item2, key.Item3));

    /// <summary>Whether components of <paramref name="type"/> receive the message <paramref name="method"/> at all.</summary>
    public static bool Receives(Type type, string method) => MessageHandlerChoice.HasHandler(type, method);

    private static Action<Component, object?>? Build(Type type, string name, Type? argumentType)
    {
        var choice = MessageHandlerChoice.Choose(type, name, argumentType);
        if (choice is null) return null;
        var component = Expression.Parameter(typeof(Component), "component");
        var argument = Expression.Parameter(typeof(object), "argument");
        var value = argumentType is null ? null : Expression.Convert(argument, argumentType);
        return Expression.Lambda<Action<Component, object?>>(choice.Call(component, value), component, argument).Compile();
    }
}
