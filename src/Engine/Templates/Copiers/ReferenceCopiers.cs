/*
 * Maps a runtime type to the ReferenceCopier that handles it, or throws UncopyableException when
 * no rule fits. Create runs through the rules and the first match wins, so their order is part of
 * the behaviour. Collection recognises the listed collection classes and their subclasses,
 * ElementCopier finds the rule for what they hold, and Make constructs the generic copier by
 * reflection.
 */
namespace LaneCross.Engine;

/// <summary>Picks the copier for a runtime type: the copy rule, in the order it is applied.</summary>
internal static class ReferenceCopiers
{
    // Collection classes a copy duplicates, with the comparer their constructor takes.
    private static readonly (Type Collection, Type? Comparer, Type Copier)[] collections =
    [
        (typeof(List<>), null, typeof(ListCopier<>)),
        (typeof(Dictionary<,>), typeof(IEqualityComparer<>), typeof(DictionaryCopier<,>)),
        (typeof(HashSet<>), typeof(IEqualityComparer<>), typeof(HashSetCopier<>)),
        (typeof(Queue<>), null, typeof(QueueCopier<>)),
        (typeof(Stack<>), null, typeof(StackCopier<>)),
        (typeof(SortedDictionary<,>), typeof(IComparer<>), typeof(SortedDictionaryCopier<,>)),
        (typeof(SortedSet<>), typeof(IComparer<>), typeof(SortedSetCopier<>)),
    ];

    public static ReferenceCopier Create(Type type)
    {
        // Value types are settled here, so the IDeepCopy test below is not reached for a struct.
        if (type.IsValueType)
            return TypeRules.IsPlain(type) ? SharedCopier.Instance : Make(typeof(BoxedStructCopier<>), [type], CopyPlans.ForStruct(type));
        // Parts of the copied tree were found in the remap before this; any other part belongs to another tree.
        if (TypeRules.IsTree(type)) return SharedCopier.Instance;
        if (typeof(Delegate).IsAssignableFrom(type)) return DelegateCopier.Instance;
        if (type.IsDefined(typeof(NotCopiedAttribute), inherit: true))
            throw new UncopyableException("", $"{CopyNames.Of(type)} is left out of copies, which only a field declared of that type can be");
        if (TypeRules.IsPlain(type)) return SharedCopier.Instance;
        // Comes before the collection search, so a List subclass that implements IDeepCopy copies
        // itself instead of going through ListCopier.
        if (typeof(IDeepCopy).IsAssignableFrom(type)) return DeepCopyCopier.Instance;
        if (type.IsArray)
        {
            // Refuses T[,] but lets T[][] through, as a one-dimensional array whose elements are
            // arrays.
            if (!type.IsSZArray) throw new UncopyableException("", $"{CopyNames.Of(type)}: arrays of more than one dimension are not copied; implement IDeepCopy on a holder");
            var element = type.GetElementType()!;
            return Make(typeof(ArrayCopier<>), [element], ElementCopier(element));
        }
        if (Collection(type) is { } collection) return collection;
        // ClosureCopier makes its clone without running a constructor, so read-only value fields
        // are kept in the plan, unlike in ComponentCopyPlan.CopiedFields.
        if (TypeRules.IsClosure(type)) return new ClosureCopier(FieldCopyPlan.Build(type, TypeRules.FieldsOf(type).Where(f => !TypeRules.IsNotCopied(f))));
        if (TypeRules.IsImmutable(type)) return SharedCopier.Instance;
        throw new UncopyableException("", $"{CopyNames.Of(type)} is a mutable class that does not say how it is copied: "
            + "implement IDeepCopy, mark the class [SharedAsset] if every copy may share one, or mark the field [NotCopied]");
    }

    private static ReferenceCopier? Collection(Type type)
    {
        // Climbs the base classes until one is a listed collection: for a class derived from
        // List<int>, the second step matches with int as the argument. The maker still gets the
        // derived type, so the copy has the original's class.
        for (var current = type; current is not null; current = current.BaseType)
        {
            if (!current.IsGenericType) continue;
            var definition = current.GetGenericTypeDefinition();
            foreach (var (collection, comparer, copier) in collections)
            {
                if (definition != collection) continue;
                var arguments = current.GetGenericArguments();
                // The comparer works on the first type argument, which for a dictionary is the
                // key: Dictionary<string, int> gives IEqualityComparer<string>.
                var maker = new CollectionMaker(type, current, comparer?.MakeGenericType(arguments[0]));
                // Must match the copier's constructor: the maker, then one element rule per type
                // argument, null where elements are kept as they are.
                object?[] parts = [maker, .. arguments.Select(ElementCopier)];
                return Make(copier, arguments, parts);
            }
        }
        return null;
    }

    private static object? ElementCopier(Type element)
    {
        try
        {
            return typeof(ElementCopy).GetMethod(nameof(ElementCopy.For))!.MakeGenericMethod(element).Invoke(null, null);
        }
        catch (System.Reflection.TargetInvocationException e) when (e.InnerException is UncopyableException inner)
        {
            // Reflection wraps what the called method throws; unwrapping lets callers catch
            // UncopyableException itself.
            throw inner;
        }
    }

    private static ReferenceCopier Make(Type definition, Type[] arguments, params object?[] parts)
    {
        try
        {
            return (ReferenceCopier)Activator.CreateInstance(definition.MakeGenericType(arguments), parts)!;
        }
        catch (System.Reflection.TargetInvocationException e) when (e.InnerException is UncopyableException inner)
        {
            throw inner;
        }
    }
}
