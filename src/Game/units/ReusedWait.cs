using LaneCross.Engine;

/// <summary>
/// Keeps one wait per length a component uses: a wait holds no progress, so the same one serves every attack
/// and no attack allocates one. A new wait is made only when the length changes.
/// </summary>
internal static class ReusedWait
{
    public static WaitForSeconds Of(ref WaitForSeconds? slot, float seconds)
    {
        if (slot is null || slot.Seconds != seconds) slot = new WaitForSeconds(seconds);
        return slot;
    }
}
