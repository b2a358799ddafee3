using System.Linq.Expressions;
using System.Reflection;

namespace LaneCross.Engine;

/// <summary>
/// Which method of a component type receives a message of one name carrying one argument type, chosen once
/// and turned into a call expression. The rule is the one a direct call <c>component.OnDamage(argument)</c> follows:
/// <list type="number">
/// <item>with an argument: a parameter of exactly its type; else one it converts to by reference or boxing
/// (nearest base type first, then interfaces, then <c>object</c>); else a number type it widens to without a cast
/// (int to long, float or double, nearest first); else a nullable of those; else the method without a parameter,
/// which ignores the argument;</item>
/// <item>without an argument (or null): the method without a parameter; else a parameter that can hold null
/// gets null; else a value parameter gets its default (0, false);</item>
/// <item>candidates are the methods of that name with at most one parameter on the type and its base types, any
/// visibility; ties go to the one declared first, in the most derived type.</item>
/// </list>
/// A value no method can take (a string to a float handler, a double to a float one) is refused with an error
/// naming the message, the component and both types.
/// </summary>
internal sealed class MessageHandlerChoice
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly MethodInfo? method;
    private readonly string? refusal;

    private MethodInfo Method => method!;

    private MessageHandlerChoice(MethodInfo? method, string? refusal)
    {
        this.method = method;
        this.refusal = refusal;
    }

    /// <summary>Null when the type has no method of that name that could receive a message.</summary>
    public static MessageHandlerChoice? Choose(Type component, string name, Type? argument)
    {
        var candidates = Candidates(component, name);
        if (candidates.Count == 0) return null;
        var withoutParameter = candidates.Find(m => m.GetParameters().Length == 0);
        var withParameter = candidates.FindAll(m => m.GetParameters().Length == 1);
        if (argument is null)
        {
            var chosen = withoutParameter ?? withParameter.Find(m => AcceptsNull(ParameterOf(m))) ?? withParameter[0];
            return new MessageHandlerChoice(chosen, null);
        }

        MethodInfo? best = null;
        var bestRank = int.MaxValue;
        foreach (var candidate in withParameter)
        {
            var rank = Rank(argument, ParameterOf(candidate));
            if (rank >= 0 && rank < bestRank) (best, bestRank) = (candidate, rank);
        }
        if (best is not null || withoutParameter is not null) return new MessageHandlerChoice(best ?? withoutParameter, null);
        var takes = string.Join(", ", withParameter.Select(m => $"{name}({ParameterOf(m).Name})"));
        return new MessageHandlerChoice(null, $"Message \"{name}\" carries a {argument.Name}, which {component.Name} cannot take: it has {takes}.");
    }

    /// <summary>Whether the type has any method of that name that could receive a message.</summary>
    public static bool HasHandler(Type component, string name) => Candidates(component, name).Count > 0;

    /// <summary>The call on <paramref name="component"/>, with <paramref name="argument"/> converted (null: no argument).</summary>
    public Expression Call(ParameterExpression component, Expression? argument)
    {
        if (refusal is not null)
        {
            var create = typeof(ArgumentException).GetConstructor([typeof(string)])!;
            return Expression.Throw(Expression.New(create, Expression.Constant(refusal)));
        }

        var target = Expression.Convert(component, Method.DeclaringType!);
        var parameters = Method.GetParameters();
        if (parameters.Length == 0) return Expression.Call(target, Method);
        return Expression.Call(target, Method, Convert(argument, parameters[0].ParameterType));
    }

    private static Expression Convert(Expression? argument, Type parameter)
    {
        if (argument is null) return AcceptsNull(parameter) ? Expression.Constant(null, parameter) : Expression.Default(parameter);
        if (argument.Type == parameter) return argument;
        if (Nullable.GetUnderlyingType(parameter) is { } underlying && underlying != argument.Type)
        {
            argument = Expression.Convert(argument, underlying);
        }
        return Expression.Convert(argument, parameter);
    }

    // Lower is nearer; −1 when the argument cannot reach the parameter without a cast.
    private static int Rank(Type argument, Type parameter)
    {
        if (parameter == argument) return 0;
        if (parameter.IsAssignableFrom(argument)) return 1_000 + ReferenceDistance(argument, parameter);
        var widening = NumericWidening.Distance(argument, parameter);
        if (widening >= 0) return 2_000 + widening;
        if (Nullable.GetUnderlyingType(parameter) is { } underlying)
        {
            if (underlying == argument) return 3_000;
            var nullableWidening = NumericWidening.Distance(argument, underlying);
            if (nullableWidening >= 0) return 3_001 + nullableWidening;
        }
        return -1;
    }

    private static int ReferenceDistance(Type argument, Type parameter)
    {
        if (parameter == typeof(object)) return 999;
        if (parameter.IsInterface) return 500;
        var steps = 0;
        for (var current = argument; current is not null && current != parameter; current = current.BaseType) steps++;
        return steps;
    }

    private static bool AcceptsNull(Type parameter) => !parameter.IsValueType || Nullable.GetUnderlyingType(parameter) is not null;

    private static Type ParameterOf(MethodInfo method) => method.GetParameters()[0].ParameterType;

    private static List<MethodInfo> Candidates(Type type, string name)
    {
        var found = new List<MethodInfo>();
        for (var current = type; current is not null && current != typeof(object); current = current.BaseType)
        {
            foreach (var method in current.GetMethods(Flags))
            {
                if (method.Name != name || method.IsGenericMethodDefinition || !IsReceivable(method)) continue;
                // An override and the method it overrides are one handler; the most derived one is kept.
                if (!found.Exists(m => SameParameters(m, method))) found.Add(method);
            }
        }
        return found;
    }

    private static bool IsReceivable(MethodInfo method)
    {
        var parameters = method.GetParameters();
        return parameters.Length == 0
            || (parameters.Length == 1 && !parameters[0].ParameterType.IsByRef && !parameters[0].ParameterType.IsPointer);
    }

    private static bool SameParameters(MethodInfo a, MethodInfo b) =>
        a.GetParameters().Select(p => p.ParameterType).SequenceEqual(b.GetParameters().Select(p => p.ParameterType));
}
