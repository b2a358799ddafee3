/*
 * Creates the database from the schema file, then fills it from the CSV sources in one
 * transaction. Build works on a temporary file, so an earlier output stays in place until the new
 * one is complete. Fill takes the columns and types from the schema just executed and holds each
 * CSV header against them, while FillLevels computes its rows through LevelCurve. A bad value
 * surfaces as a SourceException with file and line, which ends the whole build.
 */
using System.Globalization;
using SQLite;

namespace LaneCross.Tools.DataBuilder;

/// <summary>Builds the pristine gamedata.db from the text sources in assets/data.</summary>
public static class MasterDataBuilder
{
    /// <summary>Source file and the table it fills; the level rows come from the growth curves.</summary>
    public static readonly (string file, string table)[] Sources =
    [
        ("stages.csv", "m_stage"),
        ("quests.csv", "m_quest"),
        ("units.csv", "m_unit"),
        ("reward_pools.csv", "m_get_card_data"),
        ("version_info.csv", "m_version_info"),
        ("user_units.csv", "t_user_unit"),
    ];

    public const string SchemaFile = "schema.sql";
    public const string GrowthFile = "unit_growth.csv";
    /// <summary>
    /// Columns with this prefix are remarks for people reading the CSV; Fill leaves them out of the
    /// table.
    /// </summary>
    private const string NotePrefix = "note_";

    /// <summary>Writes the database to a temporary file and renames it over <paramref name="output"/>.</summary>
    public static void Build(string sourceDir, string output)
    {
        // The temporary file lies beside the output, so the final move is a rename within one
        // folder. A leftover from an interrupted build must go first, or the schema would run
        // against its existing tables.
        var temporary = output + ".building";
        if (File.Exists(temporary)) File.Delete(temporary);
        try
        {
            using (var db = new SQLiteConnection(temporary, SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create))
            {
                foreach (var statement in SchemaStatements(File.ReadAllText(Path.Combine(sourceDir, SchemaFile))))
                    db.Execute(statement);
                // One transaction spares a disk commit for each inserted row.
                db.RunInTransaction(() =>
                {
                    foreach (var (file, table) in Sources) Fill(db, table, CsvTable.Read(Path.Combine(sourceDir, file)));
                    FillLevels(db, CsvTable.Read(Path.Combine(sourceDir, GrowthFile)));
                });
            }
            // The move has to wait until the using block has closed the connection, since an open
            // database file may be locked.
            File.Move(temporary, output, overwrite: true);
        }
        catch
        {
            // A failed build leaves nothing half-made beside the output.
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>The statements of a schema file, comments dropped.</summary>
    public static IEnumerable<string> SchemaStatements(string sql)
    {
        // Only lines that begin with "--" are dropped. The split takes every semicolon as the end
        // of a statement, so the schema must not have one inside a string, a trailing comment or a
        // trigger body.
        var lines = sql.Replace("\r\n", "\n").Split('\n').Where(l => !l.TrimStart().StartsWith("--", StringComparison.Ordinal));
        return string.Join("\n", lines).Split(';').Select(s => s.Trim()).Where(s => s.Length > 0);
    }

    private static void Fill(SQLiteConnection db, string table, CsvTable source)
    {
        // The types come from the live table, so the schema file is their only definition. Names
        // are matched with case.
        var declared = db.Query<DeclaredColumn>("SELECT name, type FROM pragma_table_info(?)", table).ToDictionary(c => c.name, c => c.type);
        var used = new List<(int at, string name, string type)>();
        for (var i = 0; i < source.Header.Length; i++)
        {
            var name = source.Header[i];
            if (name.StartsWith(NotePrefix, StringComparison.Ordinal)) continue;
            if (!declared.TryGetValue(name, out var type)) throw new SourceException(source.File, 1, $"{table} has no column \"{name}\"");
            used.Add((i, name, type));
        }
        // Every declared column must be in the header, even one with a default or one that allows
        // null.
        var absent = declared.Keys.Except(used.Select(u => u.name)).ToList();
        if (absent.Count > 0) throw new SourceException(source.File, 1, $"columns of {table} missing: {string.Join(", ", absent)}");

        // Columns and placeholders both follow the order of "used", and so do the values below.
        // The names can be put into the SQL text because each was found in the schema.
        var sql = $"INSERT INTO {table} ({string.Join(", ", used.Select(u => u.name))}) VALUES ({string.Join(", ", used.Select(_ => "?"))})";
        foreach (var (line, fields) in source.Rows)
        {
            var values = used.Select(u => Parse(fields[u.at], u.type, source.File, line, u.name)).ToArray();
            // A broken constraint, such as a duplicate key, is reported with the CSV line that
            // caused it.
            try { db.Execute(sql, values); }
            catch (SQLiteException e) { throw new SourceException(source.File, line, e.Message); }
        }
    }

    private static void FillLevels(SQLiteConnection db, CsvTable growth)
    {
        const string sql = "INSERT INTO m_unit_level_parameter (unit_id, level, life, attack, magic_attack, defense, magic_defense, agility, range, toughness, decrease_toughness) VALUES (?, ?, ?, ?, ?, ?, ?, ?, ?, ?, ?)";
        // Each growth row becomes 99 table rows, one for each level from 1.
        for (var i = 0; i < growth.Rows.Count; i++)
        {
            var curve = new LevelCurve(growth, i);
            for (var level = 1; level <= LevelCurve.MaxLevel; level++) db.Execute(sql, curve.At(level));
        }
    }

    private sealed class DeclaredColumn
    {
        public string name { get; set; } = "";
        public string type { get; set; } = "";
    }

    /// <summary>
    /// Converts a field by its declared type, with the invariant culture. An empty field fails for
    /// INTEGER and REAL, since it is never read as null. Under any other type the text is stored as
    /// it stands, so an empty field becomes an empty string.
    /// </summary>
    private static object Parse(string text, string type, string file, int line, string column)
    {
        if (type.Equals("INTEGER", StringComparison.OrdinalIgnoreCase))
        {
            return long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i)
                ? i : throw new SourceException(file, line, $"\"{text}\" in {column} is not a whole number");
        }
        if (type.Equals("REAL", StringComparison.OrdinalIgnoreCase))
        {
            return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var d)
                ? d : throw new SourceException(file, line, $"\"{text}\" in {column} is not a number");
        }
        return text;
    }
}
