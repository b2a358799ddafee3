using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace LaneCross.Engine;

/// <summary>
/// Finds and caches, per component type and method name, a compiled call to the method that receives a named
/// message, so sending a message costs a dictionary look-up and a delegate call, not reflection.
/// </summary>
internal static class MessageHandlers
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), Action<Component, object?>?> cache = new();

    public static Action<Component, object?>? Find(Type type, string method) =>
        cache.GetOrAdd((type, method), static key => Build(key.Item1, key.Item2));

    /// <summary>Whether components of <paramref name="type"/> receive the message <paramref name="method"/> at all.</summary>
    public static bool Receives(Type type, string method) => FindMethod(type, method) is not null;

    private static Action<Component, object?>? Build(Type type, string name)
    {
        var method = FindMethod(type, name);
        if (method is null) return null;

        var component = Expression.Parameter(typeof(Component), "component");
        var argument = Expression.Parameter(typeof(object), "argument");
        var target = Expression.Convert(component, method.DeclaringType!);
        var parameters = method.GetParameters();
        Expression call;
        if (parameters.Length == 0)
        {
            call = Expression.Call(target, method);
        }
        else
        {
            var parameterType = parameters[0].ParameterType;
            // A missing argument reaches a one-parameter handler as that type's default value.
            var value = Expression.Condition(
                Expression.Equal(argument, Expression.Constant(null)),
                Expression.Default(parameterType),
                Expression.Convert(argument, parameterType));
            call = Expression.Call(target, method, value);
        }
        return Expression.Lambda<Action<Component, object?>>(call, component, argument).Compile();
    }

    private static MethodInfo? FindMethod(Type type, string name)
    {
        for (var current = type; current is not null && current != typeof(object); current = current.BaseType)
        {
            foreach (var method in current.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (method.Name == name && method.GetParameters().Length <= 1 && !method.IsGenericMethodDefinition) return method;
            }
        }
        return null;
    }
}
