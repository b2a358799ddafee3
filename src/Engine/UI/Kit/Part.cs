using System.Reflection;

namespace LaneCross.Engine;

/// <summary>
/// A part of a screen that a controller works with: a slash-separated path below the controller's own object and what
/// it carries there. Controllers declare their parts as static fields, the one place a test reads them from
/// (<see cref="ScreenLayoutCheck"/>), and look each up once, in Awake, with <see cref="Part{T}.Of"/>.
/// </summary>
public abstract class Part
{
    private protected Part(string path, Type kind)
    {
        Path = path;
        Kind = kind;
    }

    public string Path { get; }

    /// <summary>The component type asked for, or <see cref="SceneObject"/>, <see cref="Transform"/>, <see cref="RectTransform"/>.</summary>
    public Type Kind { get; }

    /// <summary>The part below <paramref name="root"/>, or null when the path or what it should carry is missing.</summary>
    public abstract object? FindBelow(SceneObject root);

    /// <summary>The parts declared by static fields of <paramref name="type"/> and its base classes.</summary>
    public static IReadOnlyList<Part> DeclaredBy(Type type)
    {
        var parts = new List<Part>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            if (t.ContainsGenericParameters) continue;
            foreach (var field in t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (typeof(Part).IsAssignableFrom(field.FieldType) && field.GetValue(null) is Part part) parts.Add(part);
        }
        return parts;
    }

    public override string ToString() => $"{Kind.Name} \"{Path}\"";
}
