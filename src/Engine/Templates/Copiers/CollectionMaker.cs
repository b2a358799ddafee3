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

    /// <summary>
    /// An empty collection given <paramref name="comparer"/> when its class takes one (null: the original uses the
    /// default); a subclass without such a constructor gets whatever its own constructor picks.
    /// </summary>
    public object Make(object? comparer) =>
        comparer is not null && makeWithComparer is not null ? makeWithComparer(comparer)
        : make is not null ? make()
        : makeWithComparer!(null!);

    /// <summary>The failure of a copy that came out ordered or matched differently from its original.</summary>
    public UncopyableException ComparerLost() =>
        new("", $"{CopyNames.Of(type)} has no constructor taking the comparer its copy needs");

    public void CopyOwnFields(object source, object copy, ObjectRemap remap) => own?.CopyInto!(source, copy, remap);

    public void VisitOwnFields(object value, CopyCheck check, string path) => own?.Visit(value, check, path);
}
