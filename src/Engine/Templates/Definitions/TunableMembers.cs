using System.Collections.Concurrent;
using System.Reflection;

namespace LaneCross.Engine;

/// <summary>
/// The tunables of each component type, found by reflection once per type: public fields that are not read-only,
/// public properties with a public setter, and non-public ones marked <see cref="TunableAttribute"/>.
/// A member declared again in a subclass hides the base class's.
/// </summary>
internal static class TunableMembers
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, IReadOnlyDictionary<string, TunableMember>> byType = new();

    public static IReadOnlyDictionary<string, TunableMember> Of(Type type) => byType.GetOrAdd(type, Scan);

    private static IReadOnlyDictionary<string, TunableMember> Scan(Type type)
    {
        var members = new Dictionary<string, TunableMember>(StringComparer.Ordinal);
        for (var current = type; current is not null && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(Declared))
            {
                if (field.IsInitOnly || field.IsLiteral || field.Name.Contains('<')) continue;
                if (field.IsPublic || field.IsDefined(typeof(TunableAttribute))) members.TryAdd(field.Name, new TunableMember(field));
            }
            foreach (var property in current.GetProperties(Declared))
            {
                if (property.GetIndexParameters().Length > 0 || property.SetMethod is null || property.GetMethod is null) continue;
                var isPublic = property.SetMethod.IsPublic && property.GetMethod.IsPublic;
                if (isPublic || property.IsDefined(typeof(TunableAttribute))) members.TryAdd(property.Name, new TunableMember(property));
            }
        }
        return members;
    }
}
