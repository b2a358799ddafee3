using System.Reflection;

namespace LaneCross.Engine;

/// <summary>
/// How the fields of one type are copied: each field's rule, worked out from its declared type once, and a copier
/// compiled from them. A field of a type that can never be copied fails here, whatever the field holds.
/// </summary>
internal sealed class FieldCopyPlan
{
    internal readonly record struct Entry(FieldInfo Field, FieldRule Rule, FieldCopyPlan? Struct)
    {
        public string Name => CopyNames.Of(Field);
    }

    private FieldCopyPlan(Type type, Entry[] entries)
    {
        Type = type;
        Entries = entries;
        if (type.IsValueType) CopyStruct = FieldCopyEmitter.ForStruct(type, entries);
        else CopyInto = FieldCopyEmitter.ForClass(type, entries);
    }

    public Type Type { get; }

    public Entry[] Entries { get; }

    /// <summary>Copies every planned field of a class from the first object into the second.</summary>
    public Action<object, object, ObjectRemap>? CopyInto { get; }

    /// <summary>For a struct: a <c>Func&lt;T, ObjectRemap, T&gt;</c> returning the copied value.</summary>
    public Delegate? CopyStruct { get; }

    public static FieldCopyPlan Build(Type type, IEnumerable<FieldInfo> fields)
    {
        var entries = new List<Entry>();
        foreach (var field in fields)
        {
            var rule = TypeRules.RuleOf(field);
            FieldCopyPlan? nested = null;
            try
            {
                if (rule == FieldRule.Struct) nested = CopyPlans.ForStruct(field.FieldType);
                if (rule == FieldRule.Reference) CopyPlans.CheckDeclared(field.FieldType);
            }
            catch (UncopyableException e)
            {
                throw e.Inside(CopyNames.Of(field));
            }
            entries.Add(new Entry(field, rule, nested));
        }
        return new FieldCopyPlan(type, [.. entries]);
    }

    /// <summary>Reports what in <paramref name="instance"/> cannot be copied, by the path of the field holding it.</summary>
    public void Visit(object instance, CopyCheck check, string path)
    {
        foreach (var entry in Entries)
        {
            if (entry.Rule is FieldRule.Plain or FieldRule.Tree or FieldRule.Cleared) continue;
            var value = entry.Field.GetValue(instance);
            var at = path.Length == 0 ? entry.Name : $"{path}.{entry.Name}";
            if (entry.Struct is not null) CopyPlans.VisitStruct(value, check, at);
            else check.Value(value, at);
        }
    }
}
