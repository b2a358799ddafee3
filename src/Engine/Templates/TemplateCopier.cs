using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace LaneCross.Engine;

/// <summary>
/// Deep-copies an object tree with its component values. Each copied component is made with its parameterless
/// constructor (so runtime state created by field initializers is fresh), then its fields are copied: values and
/// strings as they are; references into the tree remapped to the copy; arrays, lists, dictionaries and sets
/// duplicated element by element; <see cref="IDeepCopy"/> values duplicated; delegates rebound; any other reference (pictures, clips,
/// records) shared, unless the fresh component already made its own object for that field.
/// </summary>
internal static class TemplateCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    public static SceneObject Copy(SceneObject original, World world)
    {
        var remap = new ObjectRemap();
        var pairs = new List<(Component Original, Component Copy, SceneObject Owner)>();
        var root = CopyTree(original, world, remap, pairs, parent: null);
        foreach (var (source, copy, _) in pairs) CopyFields(source, copy, remap);
        foreach (var (_, copy, owner) in pairs) owner.AddComponent(copy);
        return root;
    }

    private static SceneObject CopyTree(SceneObject source, World world, ObjectRemap remap, List<(Component, Component, SceneObject)> pairs, Transform? parent)
    {
        var copy = new SceneObject(source.Name, world, source.Transform)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        if (!source.ActiveSelf) copy.SetActive(false);
        if (parent is not null) copy.Transform.SetParent(parent, worldPositionStays: false);
        remap.Add(source, copy);
        remap.Add(source.Transform, copy.Transform);
        foreach (var component in source.components)
        {
            if (component.IsRemovalRequested) continue;
            var made = (Component)(Activator.CreateInstance(component.GetType(), nonPublic: true)
                ?? throw new InvalidOperationException($"{component.GetType().Name} cannot be copied: it has no parameterless constructor."));
            made.Enabled = component.Enabled;
            remap.Add(component, made);
            pairs.Add((component, made, copy));
        }
        foreach (var child in source.Transform.Children)
        {
            if (!child.Owner.IsRemovalRequested) CopyTree(child.Owner, world, remap, pairs, copy.Transform);
        }
        return copy;
    }

    private static void CopyFields(Component source, Component copy, ObjectRemap remap)
    {
        foreach (var field in FieldsOf(source.GetType()))
        {
            var value = field.GetValue(source);
            var fresh = field.GetValue(copy);
            field.SetValue(copy, CopyValue(value, fresh, remap));
        }
    }

    private static object? CopyValue(object? value, object? fresh, ObjectRemap remap)
    {
        switch (value)
        {
            case null:
                return null;
            case string or ValueType:
                return value;
            case SceneObject or Transform or Component:
                return remap.Remap(value);
            case IDeepCopy deep:
                return deep.DeepCopy(remap);
            case Delegate call:
                return remap.RemapDelegate(call);
            case Array array:
                var arrayCopy = (Array)array.Clone();
                if (!array.GetType().GetElementType()!.IsValueType)
                {
                    for (var i = 0; i < arrayCopy.Length; i++) arrayCopy.SetValue(CopyValue(array.GetValue(i), null, remap), i);
                }
                return arrayCopy;
            case IList list when IsGeneric(value, typeof(List<>)):
                var listCopy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) listCopy.Add(CopyValue(item, null, remap));
                return listCopy;
            case IDictionary dictionary when IsGeneric(value, typeof(Dictionary<,>)):
                var dictionaryCopy = (IDictionary)Activator.CreateInstance(value.GetType())!;
                foreach (DictionaryEntry entry in dictionary)
                    dictionaryCopy.Add(CopyValue(entry.Key, null, remap)!, CopyValue(entry.Value, null, remap));
                return dictionaryCopy;
            case IEnumerable set when IsGeneric(value, typeof(HashSet<>)):
                var setCopy = Activator.CreateInstance(value.GetType())!;
                var add = value.GetType().GetMethod("Add")!;
                foreach (var item in set) add.Invoke(setCopy, [CopyValue(item, null, remap)]);
                return setCopy;
            default:
                return fresh is not null && fresh.GetType() == value.GetType() ? fresh : value;
        }
    }

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == definition;

    private static FieldInfo[] FieldsOf(Type type) => fieldsByType.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current is not null && current != typeof(Component); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.IsInitOnly || !field.FieldType.IsValueType) fields.Add(field);
            }
        }
        return fields.ToArray();
    });
}
