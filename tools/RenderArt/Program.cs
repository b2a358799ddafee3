/*
 * Command-line entry: reads the options, runs ArtRenderer over the assets folder and, when asked,
 * passes the finished renderer to ContactSheet. The exit code is 0 on success, 1 for an
 * ArtFormatException or InvalidOperationException, whose message goes to stderr, and 2 for bad
 * arguments.
 */
using System.Diagnostics;
using LaneCross.Engine;
using LaneCross.Tools.RenderArt;

// Renders assets/art into assets/ (PNGs, atlases, indexes, the manifest); with --contact-sheet DIR also review pages.
string? sheets = null, assetsOption = null;
for (var i = 0; i < args.Length; i++)
{
    // An option counts only with a value after it, so a trailing "--assets" ends in the usage
    // message; a repeated option keeps its last value.
    if (args[i] == "--contact-sheet" && i + 1 < args.Length) sheets = args[++i];
    else if (args[i] == "--assets" && i + 1 < args.Length) assetsOption = args[++i];
    else
    {
        Console.Error.WriteLine("usage: RenderArt [--contact-sheet DIR] [--assets DIR (default: the repository's assets)]");
        return 2;
    }
}
var assets = assetsOption is null ? Path.Combine(FindRepositoryRoot(), "assets") : Path.GetFullPath(assetsOption);
var clock = Stopwatch.StartNew();
try
{
    var renderer = new ArtRenderer(assets);
    renderer.Run();
    Console.WriteLine($"Rendered {renderer.Outputs.Count} files from assets/art in {clock.Elapsed.TotalSeconds:0.0} s");
    if (sheets is not null)
    {
        var pages = ContactSheet.Write(renderer, Path.GetFullPath(sheets, Directory.GetCurrentDirectory()));
        Console.WriteLine($"Wrote {pages} contact sheet pages to {sheets} ({clock.Elapsed.TotalSeconds:0.0} s in all)");
    }
    return 0;
}
catch (ArtFormatException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
catch (InvalidOperationException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

static string FindRepositoryRoot()
{
    // Climbs from the current directory to the nearest folder holding the solution file; Parent is
    // null above the drive root, which ends the loop.
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "LaneCross.slnx"))) return dir.FullName;
    throw new DirectoryNotFoundException("Run the renderer inside the repository.");
}
