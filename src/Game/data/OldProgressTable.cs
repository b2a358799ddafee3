/// <summary>
/// The rows of one progress table as an old or damaged file gave them, with the columns that file had:
/// a column the file lacks was never stored there, so the fresh file keeps its packaged value.
/// </summary>
internal sealed class OldProgressTable<T>
{
    private readonly HashSet<string>? columns;

    /// <param name="columns">The old table's columns; null when it had every column of the row type.</param>
    public OldProgressTable(List<T> rows, IEnumerable<string>? columns = null, bool wholeTable = true)
    {
        Rows = rows;
        this.columns = columns is null ? null : new HashSet<string>(columns, StringComparer.OrdinalIgnoreCase);
        WholeTable = wholeTable;
    }

    /// <summary>A table the file does not have, or could not give at all: the fresh file keeps its packaged rows.</summary>
    public static OldProgressTable<T> Absent(bool unreadable = false) => new([], wholeTable: !unreadable) { IsAbsent = true };

    public List<T> Rows { get; }

    public bool IsAbsent { get; private init; }

    /// <summary>False when reading stopped at damage and only the rows before or around it came back.</summary>
    public bool WholeTable { get; }

    public bool Has(string column) => columns is null || columns.Contains(column);
}
