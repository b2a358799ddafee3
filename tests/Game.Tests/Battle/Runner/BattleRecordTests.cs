/*
 * Compares BattleRecord's handwritten JSON line with System.Text.Json's output for the same
 * record, then reads the line back and expects an equal record.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using LaneCross.Tools.Battle.Runner;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Runner;

/// <summary>The record's line is written by hand; it must stay what the serializer would write and read back.</summary>
public sealed class BattleRecordTests
{
    /// <summary>
    /// These options define the expected format: camel-case names, plain numbers and null members
    /// left out.
    /// </summary>
    private static readonly JsonSerializerOptions serializer = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.Strict,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>
    /// The values strain number formatting: a third as a float, 1e-5, a negative and the largest
    /// int. The second record omits the last argument, so the default is covered too.
    /// </summary>
    public static TheoryData<BattleRecord> Records() =>
    [
        new("1-1", BattleRecord.Clear, 49.499588f, 7, 1000f, 0f, 17, 20, 1539, 0.2012, "greedy", "initial", 1, 0.4065),
        new("21-5", BattleRecord.Defeat, 70.89926f, 0, 0f, 10000f, 17, 20, 2181, 0.3614, "script", "all-max", -3),
        new("12-3", BattleRecord.Timeout, 1200.0334f, 0, 12.5f, 1f / 3f, 0, 0, 36001, 1e-5, "idle", "current", int.MaxValue, 12.25),
    ];

    [Theory]
    [MemberData(nameof(Records))]
    public void The_line_is_what_the_serializer_writes_and_reads_back_as_the_same_record(BattleRecord record)
    {
        var line = record.ToJson();

        Assert.Equal(JsonSerializer.Serialize(record, serializer), line);
        Assert.Equal(record, BattleRecord.FromJson(line));
    }
}
