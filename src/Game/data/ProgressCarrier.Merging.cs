using LaneCross.Engine;
using Talvor.Database.Schema;

/// <summary>
/// An old table declared without its key can hold one key twice. Such rows become one, keeping the most
/// progress: for a deck row the larger count; for an owned unit the higher level; for a stage open if either
/// was; for a quest the larger clear status and the shorter best time. A "New" mark stays only if every copy had it.
/// </summary>
internal static partial class ProgressCarrier
{
    private static List<TblUserDeck> MergeDecks(List<TblUserDeck> rows, string source) =>
        Merge(rows, d => (d.deck_id, d.unit_id), (a, b) => a.num >= b.num ? a : b, "t_user_deck", "the larger count is kept", source);

    private static List<TblUserUnit> MergeUnits(List<TblUserUnit> rows, string source) =>
        Merge(rows, u => u.unit_id, (a, b) => new TblUserUnit { unit_id = a.unit_id, num = Math.Max(a.num, b.num), is_new = Math.Min(a.is_new, b.is_new) },
            "t_user_unit", "the higher level is kept", source);

    private static List<MstStage> MergeStages(List<MstStage> rows, string source) =>
        Merge(rows, s => s.stage_id, (a, b) => new MstStage { stage_id = a.stage_id, is_show = Math.Max(a.is_show, b.is_show), is_new = Math.Min(a.is_new, b.is_new) },
            "m_stage", "open if any copy is", source);

    private static List<MstQuest> MergeQuests(List<MstQuest> rows, string source) =>
        Merge(rows, q => (q.stage_id, q.quest_id), (a, b) =>
        {
            var merged = a.Clone();
            merged.clear_status = Math.Max(a.clear_status, b.clear_status);
            merged.best_time = Math.Min(a.best_time, b.best_time);
            merged.is_new = Math.Min(a.is_new, b.is_new);
            return merged;
        }, "m_quest", "the larger clear status and the shorter best time are kept", source);

    private static List<T> Merge<T, TKey>(List<T> rows, Func<T, TKey> keyOf, Func<T, T, T> combine, string table, string rule, string source)
        where TKey : notnull
    {
        var merged = new Dictionary<TKey, T>();
        var order = new List<TKey>();
        var duplicates = 0;
        foreach (var row in rows)
        {
            var key = keyOf(row);
            if (merged.TryGetValue(key, out var kept))
            {
                merged[key] = combine(kept, row);
                duplicates++;
            }
            else
            {
                merged[key] = row;
                order.Add(key);
            }
        }
        if (duplicates > 0)
            Log.Warning($"Table {table} of \"{source}\" held {duplicates} more rows than keys; rows of one key were merged ({rule}).");
        return order.Select(k => merged[k]).ToList();
    }
}
