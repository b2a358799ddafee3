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
        Walk(target, g =>
        {
            alpha *= Math.Clamp(g.Alpha, 0f, 1f);
            return true;
        });
        return alpha;
    }

    public static bool EffectiveInteractable(SceneObject target) => Walk(target, g => g.Interactable);

    public static bool EffectiveBlocksRaycasts(SceneObject target) => Walk(target, g => g.BlocksRaycasts);

    // Visits enabled groups from the object upwards; stops with false as soon as the visitor says so.
    private static bool Walk(SceneObject target, Func<CanvasGroup, bool> visit)
    {
        for (var t = target.Transform; t is not null; t = t.Parent)
        {
            var group = t.Owner.GetComponent<CanvasGroup>();
            if (group is null || !group.Enabled) continue;
            if (!visit(group)) return false;
            if (group.IgnoreParentGroups) break;
        }
        return true;
    }
}
