using System.Text.Json;
using System.Text.Json.Serialization;

namespace LaneCross.Tools.Battle.Runner;

/// <summary>
/// The outcome of one headless battle, printed as one JSON line. "clear", "defeat", or "timeout" when neither base
/// fell within <see cref="HeadlessBattle.MaxBattleTime"/>. Times in seconds: battle time on the battle clock,
/// real time what the battle took on this machine (from the scene's load to its end), process time what the whole
/// process had taken when the line was written (start-up, set-up and the battle; "--quest" alone fills it in).
/// </summary>
public sealed record BattleRecord(
    string Quest,
    string Outcome,
    float BattleTime,
    int ClearStatus,
    float CampLife,
    float EnemyBaseLife,
    int UnitsSummoned,
    int CardsPlayed,
    int Frames,
    double RealTime,
    string Player,
    string Deck,
    int Seed,
    double? ProcessTime = null)
{
    public const string Clear = "clear";
    public const string Defeat = "defeat";
    public const string Timeout = "timeout";

    [JsonIgnore] public bool IsClear => Outcome == Clear;

    public string ToJson() => JsonSerializer.Serialize(this, BattleRecordJson.Default.BattleRecord);

    public static BattleRecord? FromJson(string line) => JsonSerializer.Deserialize(line, BattleRecordJson.Default.BattleRecord);
}
