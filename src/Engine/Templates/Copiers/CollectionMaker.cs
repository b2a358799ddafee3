using System.Reflection;

namespace LaneCross.Engine;

/// <summary>
/// Makes the empty collection a copy fills: of the collection class itself or of a subclass (the game's StackList),
/// with the original's comparer where it takes one, and copies a subclass's own fields by the component rule.
/// </summary>
internal sealed class CollectionMaker
{
    private const BindingFlags Constructors = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private readonly Func<object>? make;
    private readonly Func<object, object>? makeWithComparer;
    private readonly FieldCopyPlan? own;
    private readonly Type type;

    public CollectionMaker(Type type, Type collection, Type? comparer)
    {
        this.type = type;
        var withComparer = comparer is null ? null : type.GetConstructor(Constructors, [comparer]);
        var plain = type.GetConstructor(Constructors, Type.EmptyTypes);
        if (withComparer is null && plain is null)
            throw new UncopyableException("", $"{CopyNames.Of(type)} has no parameterless constructor to make a copy with");
        if (withComparer is not null) makeWithComparer = FieldCopyEmitter.Constructor1(withComparer);
        if (plain is not null) make = FieldCopyEmitter.Constructor(plain);
        if (type != collection)
        {
            var fields = ComponentCopyPlan.CopiedFields(type, collection).ToArray();
            if (fields.Length > 0) own = FieldCopyPlan.Build(type, fields);
        }
    }

    /// <summary>An empty collection with <paramref name="comparer"/>; pass null when the original uses the default one.</summary>
    public object Make(object? comparer)
    {
        if (comparer is null) return make?.Invoke() ?? makeWithComparer!(null!);
        return makeWithComparer?.Invoke(comparer)
            ?? throw new UncopyableException("", $"{CopyNames.Of(type)} has no constructor taking the comparer its copy needs");
    }

    public void CopyOwnFields(object source, object copy, ObjectRemap remap) => own?.CopyInto!(source, copy, remap);

    public void VisitOwnFields(object value, CopyCheck check, string path) => own?.Visit(value, check, path);

    public bool TakesComparer => makeWithComparer is not null;
}
