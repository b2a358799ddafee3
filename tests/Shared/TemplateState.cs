using System.Reflection;
using System.Text;
using LaneCross.Engine;

namespace LaneCross.Testing;

/// <summary>
/// The state of an object tree read straight from its fields, independently of how the engine copies it: every
/// object its components reach (through fields, collections, structs and delegates' targets, stopping at parts of
/// trees and at shared assets), a text of every value, and a way to change every value a copy holds.
/// </summary>
internal static class TemplateState
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every object reachable from the tree's components, with the first place it was met.</summary>
    public static Dictionary<object, string> Reachable(SceneObject root)
    {
        var walk = new Walk();
        walk.Tree(root, root.Name);
        return walk.Objects;
    }

    /// <summary>Parts of trees (objects, transforms, components) that the tree's component values refer to, with where.</summary>
    public static List<(object Part, string Where)> References(SceneObject root)
    {
        var walk = new Walk();
        walk.Tree(root, root.Name);
        return walk.Parts;
    }

    /// <summary>One line per value reachable from the tree's components; parts of trees are shown by their path.</summary>
    public static string Describe(SceneObject root)
    {
        var text = new StringBuilder();
        var walk = new Walk { Line = (where, value) => text.Append(where).Append(" = ").AppendLine(value) };
        walk.Tree(root, root.Name);
        return text.ToString();
    }

    /// <summary>Changes every number, flag and text reachable from the tree's components; returns how many it changed.</summary>
    public static int ChangeEverything(SceneObject root)
    {
        var walk = new Walk();
        walk.Tree(root, root.Name);
        var changed = 0;
        foreach (var component in walk.Components) changed += Change(component, typeof(Component));
        foreach (var target in walk.Objects.Keys)
        {
            if (target is Array array) changed += ChangeElements(array);
            else if (!target.GetType().IsValueType) changed += Change(target, null);
        }
        return changed;
    }

    /// <summary>True when nothing reachable from the object can be changed (so sharing it is harmless).</summary>
    public static bool CannotChange(object value) => CannotChange(value, new HashSet<object>(ReferenceEqualityComparer.Instance));

    private static bool CannotChange(object value, HashSet<object> seen)
    {
        if (Stops(value.GetType()) || !seen.Add(value)) return true;
        if (value is Array array) return array.Length == 0;
        foreach (var field in FieldsOf(value.GetType(), null))
        {
            if (!field.IsInitOnly && !value.GetType().IsValueType) return false;
            if (field.GetValue(value) is { } inner && !CannotChange(inner, seen)) return false;
        }
        return true;
    }

    private static bool IsPart(object value) => value is SceneObject or Transform or Component;

    /// <summary>The scene object a part of a tree (an object, a transform or a component) belongs to.</summary>
    public static SceneObject OwnerOf(object part) => part switch
    {
        SceneObject o => o,
        Transform t => t.Owner,
        Component c => c.SceneObject,
        _ => throw new ArgumentException(part.ToString()),
    };

    // Values the walk does not enter: plain values, shared assets, the runtime's reflection objects.
    private static bool Stops(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type == typeof(decimal)
        || typeof(MemberInfo).IsAssignableFrom(type) || type.IsDefined(typeof(SharedAssetAttribute), inherit: true);

    private static IEnumerable<FieldInfo> FieldsOf(Type type, Type? stopAt)
    {
        for (var current = type; current is not null && current != stopAt && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(Fields)) yield return field;
        }
    }

    private static int Change(object target, Type? stopAt)
    {
        var changed = 0;
        foreach (var field in FieldsOf(target.GetType(), stopAt))
        {
            var value = field.GetValue(target);
            if (value is null) continue;
            if (Changed(value) is { } next)
            {
                field.SetValue(target, next);
                changed++;
            }
            else if (field.FieldType.IsValueType && !Stops(field.FieldType))
            {
                changed += Change(value, null); // the boxed struct, written back
                field.SetValue(target, value);
            }
        }
        return changed;
    }

    private static int ChangeElements(Array array)
    {
        var changed = 0;
        for (var i = 0; i < array.Length; i++)
        {
            var value = array.GetValue(i);
            if (value is null) continue;
            if (Changed(value) is { } next)
            {
                array.SetValue(next, i);
                changed++;
            }
            else if (value.GetType().IsValueType && !Stops(value.GetType()))
            {
                changed += Change(value, null);
                array.SetValue(value, i);
            }
        }
        return changed;
    }

    private static object? Changed(object value) => value switch
    {
        bool b => !b,
        int n => n + 1,
        long n => n + 1,
        short n => (short)(n + 1),
        byte n => (byte)(n + 1),
        uint n => n + 1,
        ulong n => n + 1,
        char c => (char)(c + 1),
        float f => f + 1f,
        double d => d + 1d,
        string s => s + "~",
        Enum e => Enum.ToObject(e.GetType(), Convert.ToInt64(e) + 1),
        _ => null,
    };

    private sealed class Walk
    {
        private readonly Dictionary<object, int> numbers = new(ReferenceEqualityComparer.Instance);

        public Dictionary<object, string> Objects { get; } = new(ReferenceEqualityComparer.Instance);

        public List<(object Part, string Where)> Parts { get; } = new();

        public List<Component> Components { get; } = new();

        public Action<string, string>? Line { get; init; }

        public void Tree(SceneObject sceneObject, string path)
        {
            foreach (var component in sceneObject.Components)
            {
                Components.Add(component);
                Members(component, typeof(Component), $"{path} {component.GetType().Name}");
            }
            for (var i = 0; i < sceneObject.Transform.ChildCount; i++)
            {
                var child = sceneObject.Transform.GetChild(i).Owner;
                Tree(child, $"{path}/{child.Name}");
            }
        }

        private void Members(object instance, Type? stopAt, string where)
        {
            foreach (var field in FieldsOf(instance.GetType(), stopAt)) Value(field.GetValue(instance), $"{where}.{field.Name}");
        }

        private void Value(object? value, string where)
        {
            if (value is null)
            {
                Line?.Invoke(where, "null");
                return;
            }
            var type = value.GetType();
            if (IsPart(value))
            {
                Parts.Add((value, where));
                Line?.Invoke(where, "→ " + PathOf(value));
                return;
            }
            if (Stops(type))
            {
                Line?.Invoke(where, type.IsDefined(typeof(SharedAssetAttribute), inherit: true) ? $"shared {type.Name}" : value.ToString() ?? "");
                return;
            }
            if (value is Delegate call)
            {
                foreach (var part in call.GetInvocationList()) Value(part.Target, $"{where}→{part.Method.Name}");
                return;
            }
            if (type.IsValueType)
            {
                Members(value, null, where);
                return;
            }
            if (numbers.TryGetValue(value, out var seen))
            {
                Line?.Invoke(where, $"(object #{seen})");
                return;
            }
            numbers[value] = numbers.Count;
            Objects[value] = where;
            Line?.Invoke(where, $"{type.Name} #{numbers[value]}");
            if (value is Array array)
            {
                for (var i = 0; i < array.Length; i++) Value(array.GetValue(i), $"{where}[{i}]");
            }
            else
            {
                Members(value, null, where);
            }
        }

        private static string PathOf(object part)
        {
            var owner = OwnerOf(part);
            var path = owner.Name;
            for (var parent = owner.Parent; parent is not null; parent = parent.Parent) path = parent.Name + "/" + path;
            return $"{part.GetType().Name} of {path}";
        }
    }
}
