namespace LaneCross.Tools.Battle.Campaign;

/// <summary>One bot's battle of a quest in the walk, without the machine's timing, so two walks compare equal.</summary>
public sealed record BotResult(string Outcome, float BattleTime, int ClearStatus, float CampLife)
{
    public bool IsClear => Outcome == Runner.BattleRecord.Clear;

    public bool IsPerfect => IsClear && ((global::ClearStatus)ClearStatus).HasFlag(global::ClearStatus.NoDamege | global::ClearStatus.ClearTargetTime);

    public static BotResult Of(Runner.BattleRecord record) => new(record.Outcome, record.BattleTime, record.ClearStatus, record.CampLife);
}
