/*
 * Reads the written form of a reference into a value that is resolved when the template is built.
 * Reference sorts the text into none, another template or a path in this one; for a path,
 * FindObject walks the plan tree and ComponentReference picks a component on the object found.
 * Both look at the plans as they are at that moment, so children and components must be in place
 * before references are read. A fault is reported through the scope and comes back as null.
 */
namespace LaneCross.Engine;

internal static partial class ScalarReaders
{
    private const string TemplatePrefix = "template ";

    /// <summary>
    /// "/Path" for an object of this template ("/" is its root), with ":Type" to pick a component when the field's
    /// type leaves a choice; "template Prefabs/…" for another template; "none" for nothing.
    /// </summary>
    private static BoundValue? Reference(Type wanted, string text, SourceSpot spot, BindScope scope, string subject)
    {
        if (text == None) return new ConstantValue(spot, null);
        if (text.StartsWith(TemplatePrefix, StringComparison.Ordinal)) return TemplateReference(wanted, text[TemplatePrefix.Length..].Trim(), spot, scope, subject);
        if (!text.StartsWith('/'))
            return scope.Fail(spot, $"{subject}: \"{text}\" is not a reference; write /Path for an object of this template (\"/\" is its root) or template Prefabs/… for another template");

        // "/Body/Arm:Health" splits into the path "/Body/Arm" and the type name "Health". Object
        // names in definitions cannot hold a colon, so the first one ends the path.
        var colon = text.IndexOf(':');
        var path = colon < 0 ? text : text[..colon].TrimEnd();
        var typeName = colon < 0 ? null : text[(colon + 1)..].Trim();
        // FindObject has already reported the fault, so null is passed on without a second
        // message.
        if (FindObject(path, spot, scope, subject) is not { } target) return null;
        if (wanted == typeof(SceneObject) || wanted == typeof(Transform))
        {
            return typeName is null
                ? new TreeReference(spot, target, null, wanted == typeof(Transform))
                : scope.Fail(spot, $"{subject} takes an object, not a component: leave out \":{typeName}\"");
        }
        return ComponentReference(wanted, target, typeName, spot, scope, subject);
    }

    private static BoundValue? TemplateReference(Type wanted, string path, SourceSpot spot, BindScope scope, string subject)
    {
        if (wanted == typeof(Transform)) return scope.Fail(spot, $"{subject}: a transform cannot come from another template");
        // A malformed path becomes a fault on this line, so reading can go on to find others.
        // Whether the template offers the wanted type is not checked here.
        try { ResourcePath.Validate(path); }
        catch (ResourceException e) { return scope.Fail(spot, $"{subject}: {e.Message}"); }
        return new TemplateReference(spot, path, wanted, subject);
    }

    private static ObjectPlan? FindObject(string path, SourceSpot spot, BindScope scope, string subject)
    {
        var current = scope.Root;
        // Empty parts are dropped, so "/" leaves nothing to walk and gives the root, and "/Body/"
        // means the same as "/Body".
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (current.Child(name) is { } child)
            {
                current = child;
                continue;
            }
            var hint = NearestName.Hint(name, current.Children.Select(c => c.Name));
            scope.Fail(spot, $"{subject}: this template has no object \"{path}\" ({current.Path} has no child \"{name}\"{hint})");
            return null;
        }
        return current;
    }

    private static BoundValue? ComponentReference(Type wanted, ObjectPlan target, string? typeName, SourceSpot spot, BindScope scope, string subject)
    {
        Type? named = null;
        if (typeName is not null && (named = ComponentTypes.Find(typeName, out var problem)) is null)
            return scope.Fail(spot, $"{subject}: {problem}");
        // The field's type matches derived components too, but a written type must match exactly.
        // With two components derived from the field's type, "/Body" alone is ambiguous and
        // "/Body:Type" picks one; naming their shared base finds neither.
        var matches = target.Components.Where(c => wanted.IsAssignableFrom(c.Type) && (named is null || c.Type == named)).ToList();
        var what = ComponentTypes.DisplayName(named ?? wanted);
        return matches.Count switch
        {
            0 => scope.Fail(spot, $"{subject}: {target.Path} has no {what}"),
            1 => new TreeReference(spot, target, matches[0], asTransform: false),
            _ => scope.Fail(spot, $"{subject}: {target.Path} has several components that are a {what}; pick one with {target.Path}:Type"),
        };
    }
}
