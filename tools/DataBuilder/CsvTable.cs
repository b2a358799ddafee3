using System.Globalization;
using System.Text;

namespace LaneCross.Tools.DataBuilder;

/// <summary>
/// A comma-separated source file: a header of column names, then one row per line. Fields carry no quotes
/// and no commas, so the files stay plain to read in a diff.
/// </summary>
public sealed class CsvTable
{
    private CsvTable(string file, string[] header, List<(int line, string[] fields)> rows)
    {
        File = file;
        Header = header;
        Rows = rows;
    }

    public string File { get; }

    public string[] Header { get; }

    /// <summary>Rows with their 1-based line numbers, for messages.</summary>
    public List<(int line, string[] fields)> Rows { get; }

    public static CsvTable Read(string file)
    {
        var lines = System.IO.File.ReadAllText(file, new UTF8Encoding(false, true)).Replace("\r\n", "\n").Split('\n');
        if (lines.Length == 0 || lines[0].Trim().Length == 0) throw new SourceException(file, 1, "the header line is missing");
        var header = lines[0].TrimStart('\uFEFF').Split(',');
        var rows = new List<(int, string[])>();
        for (var i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            if (lines[i].Contains('"')) throw new SourceException(file, i + 1, "quotes are not allowed in source rows");
            var fields = lines[i].Split(',');
            if (fields.Length != header.Length)
                throw new SourceException(file, i + 1, $"{fields.Length} fields where the header has {header.Length}");
            rows.Add((i + 1, fields));
        }
        return new CsvTable(file, header, rows);
    }

    public int Column(string name)
    {
        var at = Array.IndexOf(Header, name);
        return at >= 0 ? at : throw new SourceException(File, 1, $"the column \"{name}\" is missing");
    }

    public string Text((int line, string[] fields) row, string column) => row.fields[Column(column)];

    public int Whole((int line, string[] fields) row, string column)
    {
        var text = Text(row, column);
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v)
            ? v : throw new SourceException(File, row.line, $"\"{text}\" in {column} is not a whole number");
    }

    /// <summary>A finite number with "." as the decimal point, whatever the machine's culture.</summary>
    public double Number((int line, string[] fields) row, string column)
    {
        var text = Text(row, column);
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v)
            ? v : throw new SourceException(File, row.line, $"\"{text}\" in {column} is not a number");
    }
}
