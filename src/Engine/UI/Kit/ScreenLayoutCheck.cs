using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace LaneCross.Engine;

/// <summary>
/// Holds layouts and controllers to each other: builds every <see cref="IScreenLayout"/> among the given types as a
/// detached tree (no component callbacks run), resolves each <see cref="Part"/> declared by each component on it from
/// that component's object, and reports components that declare parts while no layout puts them anywhere.
/// </summary>
public static class ScreenLayoutCheck
{
    public static IReadOnlyList<string> FindProblems(Assembly assembly) => FindProblems(assembly.GetTypes());

    /// <summary>One line per problem, naming the layout or controller, the screen and the path; empty when all is well.</summary>
    public static IReadOnlyList<string> FindProblems(IEnumerable<Type> types)
    {
        var all = types.Where(t => !t.ContainsGenericParameters && !t.IsDefined(typeof(CompilerGeneratedAttribute)))
            .OrderBy(t => t.FullName, StringComparer.Ordinal).ToList();
        var problems = new List<string>();
        var attached = new HashSet<Type>();
        foreach (var layout in all.Where(IsLayout))
        {
            SceneObject root;
            try
            {
                root = Templates.BuildDetached(() => Build(layout));
            }
            catch (Exception e)
            {
                problems.Add($"{layout.Name} failed to build: {e.Message}");
                continue;
            }
            CheckTree(layout, root, attached, problems);
        }
        foreach (var type in all.Where(DeclaresParts))
        {
            if (!typeof(Component).IsAssignableFrom(type))
                problems.Add($"{type.Name} declares parts but is no component: parts are found below the object of the component declaring them.");
            else if (!attached.Any(type.IsAssignableFrom))
                problems.Add($"{type.Name} declares parts, but no layout puts it on an object.");
        }
        return problems;
    }

    private static bool IsLayout(Type type) => !type.IsAbstract && !type.IsInterface && typeof(IScreenLayout).IsAssignableFrom(type);

    private static bool DeclaresParts(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Any(f => typeof(Part).IsAssignableFrom(f.FieldType));

    private static void CheckTree(Type layout, SceneObject node, HashSet<Type> attached, List<string> problems)
    {
        foreach (var component in node.Components)
        {
            var type = component.GetType();
            var parts = Part.DeclaredBy(type);
            if (parts.Count == 0) continue;
            attached.Add(type);
            foreach (var part in parts)
                if (part.FindBelow(node) is null) problems.Add($"{layout.Name}: {MissingPartException.Describe(node, part, type)}");
        }
        for (int i = 0; i < node.Transform.ChildCount; i++) CheckTree(layout, node.Transform.GetChild(i).Owner, attached, problems);
    }

    private static SceneObject Build(Type layout)
    {
        var build = typeof(ScreenLayoutCheck).GetMethod(nameof(BuildLayout), BindingFlags.NonPublic | BindingFlags.Static)!;
        try
        {
            return (SceneObject)build.MakeGenericMethod(layout).Invoke(null, null)!;
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            ExceptionDispatchInfo.Throw(e.InnerException);
            throw;
        }
    }

    private static SceneObject BuildLayout<T>() where T : IScreenLayout => T.Build(null);
}
