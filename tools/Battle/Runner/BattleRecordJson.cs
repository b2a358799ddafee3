using System.Text.Json.Serialization;

namespace LaneCross.Tools.Battle.Runner;

/// <summary>
/// How a record's line is read back, made at build time; the line itself is written by hand
/// (<see cref="BattleRecord.ToJson"/>), and a test holds the two together.
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, NumberHandling = JsonNumberHandling.Strict,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(BattleRecord))]
internal sealed partial class BattleRecordJson : JsonSerializerContext;
