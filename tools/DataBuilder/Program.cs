/*
 * Turns the command-line arguments into one or two builds and an exit code: 0 for success, 1 for a
 * source fault, 2 for an unknown option. The database is built before the stage files, so a fault
 * found only while planning stages leaves the new database in place. A SourceException is printed
 * as its message alone, while other exceptions end the process unhandled.
 */
using LaneCross.Tools.DataBuilder;
using LaneCross.Tools.DataBuilder.Stages;

// Builds assets/gamedata.db and the stage timelines under assets/Stage from assets/data; run it after changing
// a source and commit the sources with what it wrote. "--database" or "--stages" builds only the one.
var flags = args.Where(a => a.StartsWith("--", StringComparison.Ordinal)).ToList();
var positional = args.Where(a => !a.StartsWith("--", StringComparison.Ordinal)).ToList();
var unknown = flags.Except(["--database", "--stages"]).ToList();
if (unknown.Count > 0)
{
    Console.Error.WriteLine($"Unknown option {unknown[0]}. Usage: DataBuilder [--database|--stages] [root [database-output]]");
    return 2;
}
// No flag means both builds, and so does giving both flags.
var buildDatabase = flags.Count == 0 || flags.Contains("--database");
var buildStages = flags.Count == 0 || flags.Contains("--stages");

var root = positional.Count > 0 ? positional[0] : FindRepositoryRoot();
var sources = Path.Combine(root, "assets", "data");
try
{
    if (buildDatabase)
    {
        // The output path is the second positional value, so it can be given only after a root.
        var output = positional.Count > 1 ? positional[1] : Path.Combine(root, "assets", "gamedata.db");
        MasterDataBuilder.Build(sources, output);
        Console.WriteLine($"Wrote {output}");
    }
    if (buildStages)
    {
        var stageDir = Path.Combine(root, "assets", "Stage");
        var written = StageFilesBuilder.Write(sources, stageDir);
        Console.WriteLine($"Wrote {written} changed stage files to {stageDir}");
    }
    return 0;
}
catch (SourceException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

static string FindRepositoryRoot()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "LaneCross.slnx"))) return dir.FullName;
    }
    throw new DirectoryNotFoundException("Run the builder inside the repository or pass its root folder.");
}
