namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>
/// Fills the slots of one wave from a quest's kinds. The first kind is the quest's own and comes in every wave;
/// the others take turns from wave to wave. About a third of the slots go to shooters and casters, who enter
/// after the front line; a healer takes the last slot of every second wave (every wave when it is the quest's own).
/// </summary>
public static class WaveComposer
{
    public static List<EnemyKind> Slots(IReadOnlyList<EnemyKind> kinds, int wave, int size)
    {
        var front = kinds.Where(k => !k.IsBackRow && !k.IsHealer).Distinct().ToList();
        var back = kinds.Where(k => k.IsBackRow).Distinct().ToList();
        var healers = kinds.Where(k => k.IsHealer).Distinct().ToList();
        var own = kinds[0];

        var healerSlots = healers.Count > 0 && size >= 2 && (own.IsHealer || wave % 2 == 1) ? 1 : 0;
        var rest = size - healerSlots;
        var backSlots = back.Count == 0 ? 0
            : front.Count == 0 ? rest
            : Math.Max(own.IsBackRow || rest >= 2 ? 1 : 0, rest / 3);
        var frontSlots = rest - backSlots;

        var slots = new List<EnemyKind>(size);
        slots.AddRange(Take(front, own, wave, frontSlots));
        slots.AddRange(Take(back, own, wave, backSlots));
        if (healerSlots > 0) slots.Add(own.IsHealer ? own : healers[wave / 2 % healers.Count]);
        return slots;
    }

    /// <summary>The quest's own kind first when it belongs to this row, then the row's kinds in turn from the wave's offset.</summary>
    private static IEnumerable<EnemyKind> Take(List<EnemyKind> row, EnemyKind own, int wave, int count)
    {
        if (count <= 0 || row.Count == 0) yield break;
        var start = 0;
        if (row.Contains(own))
        {
            yield return own;
            start = 1;
        }
        for (var j = start; j < count; j++) yield return row[(wave + j) % row.Count];
    }
}
