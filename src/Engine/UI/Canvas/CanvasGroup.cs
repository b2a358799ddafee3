namespace LaneCross.Engine;

/// <summary>
/// Fades and locks a whole subtree: alpha multiplies down the hierarchy, interactable and raycast blocking
/// are and-ed, up to and including the first group that ignores its parents.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through the subtree's graphics to whatever lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    public static float EffectiveAlpha(SceneObject target)
    {
        float alpha = 1f;
        for (var t = target.Transform; t is not null; t = t.Parent)
        {
            if (UIComponents.Get<CanvasGroup>(t.Owner) is not { Enabled: true } group) continue;
            alpha *= Math.Clamp(group.Alpha, 0f, 1f);
            if (group.IgnoreParentGroups) break;
        }
        return alpha;
    }

    public static bool EffectiveInteractable(SceneObject target) => AllAllow(target, blocking: false);

    public static bool EffectiveBlocksRaycasts(SceneObject target) => AllAllow(target, blocking: true);

    // Checks enabled groups from the object upwards, up to the first that ignores its parents.
    private static bool AllAllow(SceneObject target, bool blocking)
    {
        for (var t = target.Transform; t is not null; t = t.Parent)
        {
            if (UIComponents.Get<CanvasGroup>(t.Owner) is not { Enabled: true } group) continue;
            if (!(blocking ? group.BlocksRaycasts : group.Interactable)) return false;
            if (group.IgnoreParentGroups) break;
        }
        return true;
    }
}
