/// <summary>The stars of a clear: cleared, the base camp untouched, and within the target time (exactly on it counts).</summary>
public static class QuestScore
{
    public static ClearStatus Status(bool campUntouched, float targetTime, float clearTime)
    {
        var s = campUntouched ? ClearStatus.Cleared | ClearStatus.NoDamege : ClearStatus.Cleared;
        if (targetTime >= clearTime) s |= ClearStatus.ClearTargetTime;
        return s;
    }

    /// <summary>Both extra stars: the clear earns the perfect fanfare.</summary>
    public static bool IsPerfect(ClearStatus s) =>
        (s & (ClearStatus.NoDamege | ClearStatus.ClearTargetTime)) == (ClearStatus.NoDamege | ClearStatus.ClearTargetTime);
}
