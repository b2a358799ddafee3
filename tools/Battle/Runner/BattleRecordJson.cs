using System.Text.Json.Serialization;

namespace LaneCross.Tools.Battle.Runner;

/// <summary>
/// The record's JSON written at build time: a single quest prints one line, and a serializer that first inspects
/// the type would cost that run a noticeable part of its time.
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, NumberHandling = JsonNumberHandling.Strict,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(BattleRecord))]
internal sealed partial class BattleRecordJson : JsonSerializerContext;
