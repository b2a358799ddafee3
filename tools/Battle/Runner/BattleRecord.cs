using System.Buffers;
using System.Text;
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

    /// <summary>
    /// The line, written field by field: the serializer's first use in a process costs a single quest more than
    /// the rest of its output. A test holds it to what the serializer, which <see cref="FromJson"/> uses, would write.
    /// </summary>
    public string ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("quest", Quest);
            json.WriteString("outcome", Outcome);
            json.WriteNumber("battleTime", BattleTime);
            json.WriteNumber("clearStatus", ClearStatus);
            json.WriteNumber("campLife", CampLife);
            json.WriteNumber("enemyBaseLife", EnemyBaseLife);
            json.WriteNumber("unitsSummoned", UnitsSummoned);
            json.WriteNumber("cardsPlayed", CardsPlayed);
            json.WriteNumber("frames", Frames);
            json.WriteNumber("realTime", RealTime);
            json.WriteString("player", Player);
            json.WriteString("deck", Deck);
            json.WriteNumber("seed", Seed);
            if (ProcessTime is { } process) json.WriteNumber("processTime", process);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static BattleRecord? FromJson(string line) => JsonSerializer.Deserialize(line, BattleRecordJson.Default.BattleRecord);
}
