using LaneCross.Engine;
using Xunit;

namespace LaneCross.Testing;

/// <summary>
/// What every template must give: copies that share nothing changeable with the template or with each other.
/// Two copies are made; nothing the first can change may be held by the template or the second, none of its
/// references may point into them, and changing every value of the first leaves both as they were.
/// </summary>
internal static class CopyIsolation
{
    public static void Check(SceneObject template, string name)
    {
        var templateBefore = TemplateState.Describe(template);
        var first = SceneObject.Instantiate(template);
        var second = SceneObject.Instantiate(template);
        var secondBefore = TemplateState.Describe(second);

        var others = TemplateState.Reachable(template);
        foreach (var (value, where) in TemplateState.Reachable(second)) others.TryAdd(value, where);
        var shared = TemplateState.Reachable(first)
            .Where(pair => others.ContainsKey(pair.Key) && !TemplateState.CannotChange(pair.Key))
            .Select(pair => $"{pair.Value} ({pair.Key.GetType().Name}) is also {others[pair.Key]}")
            .ToList();
        Assert.True(shared.Count == 0, $"{name}: a copy shares\n" + string.Join("\n", shared));

        var foreign = TemplateState.References(first)
            .Where(reference => RootOf(reference.Part) is var root && (root == template || root == second))
            .Select(reference => reference.Where)
            .ToList();
        Assert.True(foreign.Count == 0, $"{name}: a copy points into another tree at\n" + string.Join("\n", foreign));

        TemplateState.ChangeEverything(first);

        Assert.Equal(templateBefore, TemplateState.Describe(template));
        Assert.Equal(secondBefore, TemplateState.Describe(second));
    }

    private static SceneObject RootOf(object part)
    {
        var owner = TemplateState.OwnerOf(part);
        while (owner.Parent is { } parent) owner = parent;
        return owner;
    }
}
