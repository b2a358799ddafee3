using System.Reflection;

namespace LaneCross.Engine;

/// <summary>A field or property of a component that a definition may set, with the way its values are read (chosen once).</summary>
internal sealed class TunableMember
{
    private readonly FieldInfo? field;
    private readonly PropertyInfo? property;
    private ValueShape? shape;

    public TunableMember(FieldInfo field)
    {
        this.field = field;
        Name = field.Name;
        Type = field.FieldType;
    }

    public TunableMember(PropertyInfo property)
    {
        this.property = property;
        Name = property.Name;
        Type = property.PropertyType;
    }

    public string Name { get; }

    public Type Type { get; }

    public ValueShape Shape => shape ??= ValueShape.Of(Type);

    /// <exception cref="TargetInvocationException">A property setter refused the value.</exception>
    public void Set(object target, object? value)
    {
        if (field is not null) field.SetValue(target, value);
        else property!.SetValue(target, value);
    }
}
