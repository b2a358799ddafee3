using LaneCross.Tools.DataBuilder;

// Builds assets/gamedata.db from assets/data; run it after changing a source and commit both.
var root = args.Length > 0 ? args[0] : FindRepositoryRoot();
var sources = Path.Combine(root, "assets", "data");
var output = args.Length > 1 ? args[1] : Path.Combine(root, "assets", "gamedata.db");
try
{
    MasterDataBuilder.Build(sources, output);
    Console.WriteLine($"Wrote {output}");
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
