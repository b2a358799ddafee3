using SQLite;
using Talvor.Database.Schema;

/// <summary>The progress tables by row type: their names, key columns and the columns the game maps.</summary>
internal static class ProgressTables
{
    private static readonly Dictionary<Type, string[]> keys = new()
    {
        [typeof(TblUserDeck)] = ["deck_id", "unit_id"],
        [typeof(TblUserUnit)] = ["unit_id"],
        [typeof(MstStage)] = ["stage_id"],
        [typeof(MstQuest)] = ["stage_id", "quest_id"],
    };

    /// <summary>The tables progress is carried over from.</summary>
    public static readonly string[] Names = [.. keys.Keys.Select(t => new TableMapping(t).TableName)];

    public static string NameOf<T>() => new TableMapping(typeof(T)).TableName;

    public static IReadOnlyList<string> KeyOf<T>() => keys[typeof(T)];

    public static IEnumerable<string> ColumnsOf(Type row) => new TableMapping(row).Columns.Select(c => c.Name);

    /// <summary>Why the old table cannot be carried over by its keys, or null when it can.</summary>
    public static string? FindMissingKey<T>(IReadOnlyCollection<string> oldColumns)
    {
        var missing = KeyOf<T>().Where(k => !oldColumns.Contains(k, StringComparer.OrdinalIgnoreCase)).ToList();
        return missing.Count == 0 ? null : $"it has no key column {string.Join(", ", missing)}";
    }

    /// <summary>The mapped columns of <typeparamref name="T"/> that the old table lacks.</summary>
    public static List<string> MissingColumns<T>(IReadOnlyCollection<string> oldColumns) =>
        ColumnsOf(typeof(T)).Where(c => !oldColumns.Contains(c, StringComparer.OrdinalIgnoreCase)).ToList();
}
