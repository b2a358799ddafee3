/*
 * Keeps the committed database in step with its sources by rebuilding it with MasterDataBuilder
 * and comparing the two. Schema compares the table definitions, and Dump turns each table into
 * sorted text lines so that row order in the file does not matter. A second test breaks a copy of
 * the sources and checks the error message and the cleanup. Both tests build to a temporary path
 * that Dispose removes.
 */
using LaneCross.Game.Tests.Support;
using LaneCross.Tools.DataBuilder;
using SQLite;
using Xunit;

namespace LaneCross.Game.Tests.Data;

public sealed class ShippedDatabaseTests : IDisposable
{
    /// <summary>
    /// A new name for each test instance, so neither a parallel run nor a leftover file can be
    /// mistaken for this build.
    /// </summary>
    private readonly string rebuilt = Path.Combine(Path.GetTempPath(), $"lanecross-rebuilt-{Guid.NewGuid():N}.db");

    public void Dispose()
    {
        File.Delete(rebuilt);
        // File.Delete accepts a missing file, so this works whether or not a build got far enough
        // to create either one.
        File.Delete(rebuilt + ".building");
    }

    [Fact]
    public void The_shipped_file_holds_exactly_what_the_sources_build()
    {
        MasterDataBuilder.Build(RepositoryFiles.DataSources, rebuilt);
        using var fromSources = new SQLiteConnection(rebuilt, SQLiteOpenFlags.ReadOnly);
        using var shipped = new SQLiteConnection(RepositoryFiles.ShippedDatabase, SQLiteOpenFlags.ReadOnly);

        Assert.Equal(Schema(fromSources), Schema(shipped));
        foreach (var table in DatabaseCheck.Tables)
        {
            // Run tools/DataBuilder after editing assets/data and commit the rebuilt file with the sources.
            Assert.True(Dump(fromSources, table).SequenceEqual(Dump(shipped, table)), $"{table} of assets/gamedata.db differs from assets/data");
        }
    }

    [Fact]
    public void A_source_fault_is_reported_with_its_file_and_line()
    {
        var sources = Path.Combine(Path.GetTempPath(), $"lanecross-sources-{Guid.NewGuid():N}");
        Directory.CreateDirectory(sources);
        try
        {
            // The fault goes into a copy, so the repository's own sources stay unchanged.
            foreach (var file in Directory.GetFiles(RepositoryFiles.DataSources)) File.Copy(file, Path.Combine(sources, Path.GetFileName(file)));
            var stages = Path.Combine(sources, "stages.csv");
            // Index 3 is the fourth line, hence stages.csv:4 in the message. The x stands where a
            // number belongs. The line must contain ,0,1 for this to change anything; otherwise
            // the build succeeds and Assert.Throws fails.
            File.WriteAllLines(stages, File.ReadAllLines(stages).Select((l, i) => i == 3 ? l.Replace(",0,1", ",x,1") : l));

            var error = Assert.Throws<SourceException>(() => MasterDataBuilder.Build(sources, rebuilt));

            Assert.Contains("stages.csv:4", error.Message);
            Assert.False(File.Exists(rebuilt));
            Assert.False(File.Exists(rebuilt + ".building"), "the failed build left its half-made file");
        }
        finally
        {
            Directory.Delete(sources, recursive: true);
        }
    }

    /// <summary>
    /// Sorted by name, so the order in which tables were created does not count, but the SQL text
    /// must match exactly.
    /// </summary>
    private static List<string> Schema(SQLiteConnection db) =>
        db.QueryScalars<string>("SELECT sql FROM sqlite_master WHERE type = 'table' ORDER BY name").ToList();

    private static List<string> Dump(SQLiteConnection db, string table)
    {
        var columns = db.QueryScalars<string>($"SELECT name FROM pragma_table_info('{table}')");
        // Joins a row into one string. quote() writes each value as an SQL literal, so a row of 3,
        // a and NULL becomes 3|'a'|NULL; without it one NULL would turn the whole string into
        // NULL, and the number 1 would look like the text 1.
        var row = string.Join(" || '|' || ", columns.Select(c => $"quote(\"{c}\")"));
        return db.QueryScalars<string>($"SELECT {row} FROM {table} ORDER BY 1").OrderBy(s => s, StringComparer.Ordinal).ToList();
    }
}
