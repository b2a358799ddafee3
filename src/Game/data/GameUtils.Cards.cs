using LaneCross.Engine;
using Talvor.Database.Schema;

public static partial class GameUtils
{
    /// <summary>The result of one reward draw: the unit and the levels it gives.</summary>
    public sealed class GetCardData
    {
        public MstUnit? unit;
        public int num;
    }

    private const int DrawScale = 10_000_000;
    private const int MaxFailedAttempts = 6;

    /// <summary>Random source of the reward draw; tests give it a seed.</summary>
    internal static Random CardRandom { get; set; } = new();

    /// <summary>
    /// One weighted draw from reward pool <paramref name="id"/>: an entry's chance is its percentage over the
    /// pool's total. Null after six failed attempts, or at once for a pool with no entries or no weight.
    /// </summary>
    public static GetCardData? GetCardByRandom(int id)
    {
        var failures = 0;
        while (true)
        {
            try
            {
                var pool = DataService.instance.connection.Table<MstGetCardData>().Where(e => e.id == id).ToList();
                var total = pool.Sum(e => (double)e.percentage);
                // Such a pool could never yield an entry; retrying would never end.
                if (pool.Count == 0 || !(total > 0))
                {
                    Log.Error($"Reward pool {id} has no entry with a positive weight; no card is drawn.");
                    return null;
                }
                if (Pick(pool, total, CardRandom.Next(DrawScale)) is { } entry)
                {
                    var unit = DataService.instance.connection.Find<MstUnit>(entry.unit_id);
                    return new GetCardData { unit = unit, num = entry.num };
                }
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                failures++;
                if (failures >= MaxFailedAttempts)
                {
                    Log.Error($"Drawing from reward pool {id} failed {failures} times: {e.Message}");
                    return null;
                }
            }
        }
    }

    /// <summary>The entry whose slice (s, s + w] holds r; r = 0 or a rounding gap past the end gives none.</summary>
    internal static MstGetCardData? Pick(List<MstGetCardData> pool, double total, int r)
    {
        var s = 0.0;
        foreach (var entry in pool)
        {
            var w = entry.percentage * (double)DrawScale / total;
            if (s < r && r <= s + w) return entry;
            s += w;
        }
        return null;
    }
}
