namespace LaneCross.Engine;

/// <summary>
/// Allocation-free component lookup for the per-frame walks of the toolkit (every graphic, every ancestor),
/// where the general lookup's bookkeeping would cost more than the walk itself.
/// </summary>
internal static class UIComponents
{
    public static T? Get<T>(SceneObject owner) where T : class
    {
        var components = owner.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].IsRemovalRequested) return match;
        return null;
    }
}
