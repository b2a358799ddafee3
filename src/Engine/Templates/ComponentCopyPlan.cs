using System.Reflection;

namespace LaneCross.Engine;

/// <summary>How one component type is copied: a fresh instance from its parameterless constructor, then its fields.</summary>
internal sealed class ComponentCopyPlan
{
    private ComponentCopyPlan(Func<object> create, FieldCopyPlan fields)
    {
        Create = create;
        Fields = fields;
    }

    public Func<object> Create { get; }

    public FieldCopyPlan Fields { get; }

    public static ComponentCopyPlan Build(Type type)
    {
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new UncopyableException("", $"{CopyNames.Of(type)} has no parameterless constructor to make a copy with");
        return new ComponentCopyPlan(FieldCopyEmitter.Constructor(constructor), FieldCopyPlan.Build(type, CopiedFields(type, typeof(Component))));
    }

    /// <summary>
    /// The fields a copy takes from its original: all below <paramref name="stopAt"/> except those marked
    /// <see cref="NotCopiedAttribute"/> and read-only values, which only the constructor can set.
    /// </summary>
    public static IEnumerable<FieldInfo> CopiedFields(Type type, Type stopAt) =>
        TypeRules.FieldsOf(type, stopAt).Where(f => !TypeRules.IsNotCopied(f) && !(f.IsInitOnly && f.FieldType.IsValueType));
}
