/*
 * Turns one row of the growth table into the values of any level. The constructor reads and checks
 * the whole row, so At only calculates and can be called for levels in any order.
 */
using System.Globalization;

namespace LaneCross.Tools.DataBuilder;

/// <summary>
/// One unit's growth from level 1 to 99: each growing statistic moves from its level-1 value to its
/// level-99 value along ((level − 1) / 98) ^ curve. A curve below 1 grows faster early.
/// </summary>
public sealed class LevelCurve
{
    public const int MaxLevel = 99;

    /// <summary>
    /// Each of these needs two columns in the table, such as life_1 and life_99; the fixed ones
    /// have a single column.
    /// </summary>
    private static readonly string[] growing = ["life", "attack", "magic_attack", "defense", "magic_defense", "toughness"];
    private static readonly string[] fixedStats = ["agility", "range", "decrease_toughness"];

    private readonly Dictionary<string, (double first, double last)> ranges = new();
    private readonly Dictionary<string, double> constants = new();
    private readonly double curve;

    public LevelCurve(CsvTable table, int rowIndex)
    {
        var (line, fields) = table.Rows[rowIndex];
        double Read(string column)
        {
            var text = fields[table.Column(column)];
            return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
                ? v : throw new SourceException(table.File, line, $"\"{text}\" in {column} is not a number");
        }
        UnitId = (int)Read("unit_id");
        foreach (var stat in growing) ranges[stat] = (Read(stat + "_1"), Read(stat + "_99"));
        foreach (var stat in fixedStats) constants[stat] = Read(stat);
        curve = Read("curve");
        // Level 1 raises 0 to this power. A curve of 0 would give 1, the level-99 values, and a
        // negative one would give infinity.
        if (curve <= 0) throw new SourceException(table.File, line, "curve must be positive");
    }

    public int UnitId { get; }

    /// <summary>The row's values in column order after unit_id and level.</summary>
    public object[] At(int level)
    {
        // Runs from 0 at level 1 to 1 at level 99. With curve 1, level 50 gives 49 / 98 = 0.5, so
        // life from 100 to 300 stands at 200.
        var t = Math.Pow((level - 1) / (double)(MaxLevel - 1), curve);
        double Grow(string stat) => ranges[stat].first + (ranges[stat].last - ranges[stat].first) * t;
        // Halves move away from zero, so 2.5 becomes 3 where the default rounding would give 2.
        static double Tenth(double v) => Math.Round(v, 1, MidpointRounding.AwayFromZero);
        static long Whole(double v) => (long)Math.Round(v, MidpointRounding.AwayFromZero);
        // The order must match the column list of the INSERT in MasterDataBuilder.FillLevels,
        // which binds these values by position.
        return
        [
            UnitId, level, Whole(Grow("life")), Tenth(Grow("attack")), Tenth(Grow("magic_attack")),
            Tenth(Grow("defense")), Tenth(Grow("magic_defense")), constants["agility"], constants["range"],
            Whole(Grow("toughness")), Whole(constants["decrease_toughness"]),
        ];
    }
}
