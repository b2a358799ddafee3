/// <summary>Stars of a quest clear, stored together in <c>m_quest.clear_status</c>.</summary>
[Flags]
public enum ClearStatus
{
    NotClear = 0,
    Cleared = 1,
    NoDamege = 2,
    ClearTargetTime = 4,
}
