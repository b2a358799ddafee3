using System.Collections.Concurrent;

namespace LaneCross.Engine;

/// <summary>
/// The copy plans, made once per type and kept: per component type (its fields), per struct type, and per runtime
/// type of a referenced value (how such a value is copied, or why it cannot be).
/// </summary>
internal static class CopyPlans
{
    private static readonly ConcurrentDictionary<Type, ReferenceCopier> copiers = new();
    private static readonly ConcurrentDictionary<Type, ComponentCopyPlan> components = new();
    private static readonly ConcurrentDictionary<Type, FieldCopyPlan> structs = new();
    private static readonly HashSet<Type> making = new();
    private static readonly object gate = new();

    /// <summary>The plan of a component type; throws when one of its fields can never be copied.</summary>
    public static ComponentCopyPlan ForComponent(Type type)
    {
        if (components.TryGetValue(type, out var plan)) return plan;
        lock (gate)
        {
            if (components.TryGetValue(type, out plan)) return plan;
            plan = ComponentCopyPlan.Build(type);
            components[type] = plan;
            return plan;
        }
    }

    public static FieldCopyPlan ForStruct(Type type)
    {
        if (structs.TryGetValue(type, out var plan)) return plan;
        lock (gate)
        {
            if (structs.TryGetValue(type, out plan)) return plan;
            plan = FieldCopyPlan.Build(type, TypeRules.FieldsOf(type));
            structs[type] = plan;
            return plan;
        }
    }

    /// <summary>Looks into a boxed struct (a boxed nullable is its value, or null).</summary>
    public static void VisitStruct(object? boxed, CopyCheck check, string path)
    {
        if (boxed is not null) ForStruct(boxed.GetType()).Visit(boxed, check, path);
    }

    /// <summary>How a value of exactly this runtime type is copied.</summary>
    public static ReferenceCopier CopierFor(Type type)
    {
        if (copiers.TryGetValue(type, out var copier)) return copier;
        lock (gate)
        {
            if (copiers.TryGetValue(type, out copier)) return copier;
            making.Add(type);
            try { copier = ReferenceCopiers.Create(type); }
            catch (UncopyableException e) { copier = new UncopyableCopier(e.Field, e.Reason); }
            finally { making.Remove(type); }
            copiers[type] = copier;
            return copier;
        }
    }

    /// <summary>
    /// Fails when a field declared of this type could hold a value no copy can take: a concrete class with no copy
    /// rule. Interfaces, abstract classes and <c>object</c> are judged by what they hold.
    /// </summary>
    public static void CheckDeclared(Type declared)
    {
        if (declared.IsInterface || declared.IsAbstract || declared == typeof(object)) return;
        lock (gate)
        {
            if (making.Contains(declared)) return; // a collection of itself: judged once it is made
        }
        if (CopierFor(declared) is UncopyableCopier failed) throw failed.Failure();
    }
}
