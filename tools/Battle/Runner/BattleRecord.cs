using System.Text.Json;
using System.Text.Json.Serialization;

namespace LaneCross.Tools.Battle.Runner;

/// <summary>
/// The outcome of one headless battle, printed as one JSON line. "clear", "defeat", or "timeout" when neither base
/// fell within <see cref="HeadlessBattle.MaxBattleTime"/>. Times in seconds: battle time on the battle clock,
/// real time what the run took on this machine (the battle from the scene's load to its end).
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
    int Seed)
{
    public const string Clear = "clear";
    public const string Defeat = "defeat";
    public const string Timeout = "timeout";

    private static readonly JsonSerializerOptions json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.Strict,
    };

    [JsonIgnore] public bool IsClear => Outcome == Clear;

    public string ToJson() => JsonSerializer.Serialize(this, json);

    public static BattleRecord? FromJson(string line) => JsonSerializer.Deserialize<BattleRecord>(line, json);
}
