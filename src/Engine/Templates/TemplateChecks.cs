namespace LaneCross.Engine;

/// <summary>
/// The checks a template passes on its first build, for tests and tools to run on their own: that every value
/// can be copied, and that every animation event and declared message has a receiver.
/// </summary>
public static class TemplateChecks
{
    /// <summary>What keeps a component type from ever being copied: fields of types with no copy rule.</summary>
    public static IReadOnlyList<string> CopyProblems(Type componentType)
    {
        try
        {
            CopyPlans.ForComponent(componentType);
            return [];
        }
        catch (UncopyableException e)
        {
            return [e.Field.Length == 0 ? $"{componentType.Name}: {e.Reason}" : $"{componentType.Name}, field \"{e.Field}\": {e.Reason}"];
        }
    }

    /// <summary>Everything in the tree that cannot be copied cleanly or sends a message nobody receives.</summary>
    public static IReadOnlyList<string> Problems(SceneObject root)
    {
        var problems = new List<string>();
        CopyCheck.Run(root, problems);
        ReceiverCheck.Run(root, problems);
        return problems;
    }
}
