using System.Reflection;
using System.Runtime.CompilerServices;

namespace LaneCross.Engine;

/// <summary>How a field's declared type is copied.</summary>
internal enum FieldRule
{
    /// <summary>As it is: values, immutable types, shared assets.</summary>
    Plain,
    /// <summary>A scene object, transform or component: the copy's counterpart when it lies in the copied tree.</summary>
    Tree,
    /// <summary>A struct holding references: copied with each of those remapped or duplicated.</summary>
    Struct,
    /// <summary>Any other reference: the value's own type decides when it is copied.</summary>
    Reference,
    /// <summary>Left out (<see cref="NotCopiedAttribute"/>): a struct's copy holds null there.</summary>
    Cleared,
}

/// <summary>The facts about types that the copy rule rests on, worked out once per type.</summary>
internal static class TypeRules
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly Dictionary<Type, bool> plain = new();
    private static readonly object gate = new();

    public static bool IsTree(Type type) =>
        typeof(Component).IsAssignableFrom(type) || typeof(SceneObject).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type);

    /// <summary>The compiler keeps a lambda's captured variables in a generated "display class".</summary>
    public static bool IsClosure(Type type) =>
        type.IsClass && type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) && type.Name.Contains("DisplayClass", StringComparison.Ordinal);

    public static bool IsSharedAsset(Type type) => type.IsDefined(typeof(SharedAssetAttribute), inherit: true);

    /// <summary>A field left out of copies: marked itself, or declared of a type that is.</summary>
    public static bool IsNotCopied(FieldInfo field) =>
        field.IsDefined(typeof(NotCopiedAttribute)) || (!field.FieldType.IsValueType && field.FieldType.IsDefined(typeof(NotCopiedAttribute), inherit: true));

    /// <summary>
    /// True when every value of a field of this type may be copied as it is: numbers, enums, strings, structs made
    /// only of such, shared assets, and sealed classes whose fields are all read-only and plain themselves.
    /// </summary>
    public static bool IsPlain(Type type)
    {
        lock (gate)
        {
            if (plain.TryGetValue(type, out var known)) return known;
            plain[type] = true; // a type that reaches itself is plain if nothing else in it is mutable
            var result = Decide(type);
            plain[type] = result;
            return result;
        }
    }

    public static FieldRule RuleOf(FieldInfo field) => IsNotCopied(field) ? FieldRule.Cleared : RuleOf(field.FieldType);

    public static FieldRule RuleOf(Type declared) =>
        IsPlain(declared) ? FieldRule.Plain
        : IsTree(declared) ? FieldRule.Tree
        : declared.IsValueType ? FieldRule.Struct
        : FieldRule.Reference;

    /// <summary>Instance fields of the type and its bases, below <paramref name="stopAt"/> (excluded).</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type type, Type? stopAt = null)
    {
        for (var current = type; current is not null && current != stopAt && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(Instance | BindingFlags.DeclaredOnly)) yield return field;
        }
    }

    /// <summary>True when an object of exactly this type can never change: every field read-only and plain.</summary>
    public static bool IsImmutable(Type runtimeType) =>
        !runtimeType.IsArray && FieldsOf(runtimeType).All(f => f.IsInitOnly && IsPlain(f.FieldType));

    private static bool Decide(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type == typeof(decimal)) return true;
        if (typeof(MemberInfo).IsAssignableFrom(type)) return true; // types and methods: the runtime's own, never changed
        if (type.IsValueType) return FieldsOf(type).All(f => IsPlain(f.FieldType));
        if (IsTree(type) || typeof(Delegate).IsAssignableFrom(type) || typeof(IDeepCopy).IsAssignableFrom(type)) return false;
        if (IsSharedAsset(type)) return true;
        // A subclass of an open class could add mutable state, so only sealed ones are judged by their fields.
        return type.IsSealed && IsImmutable(type);
    }
}
