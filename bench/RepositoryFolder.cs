namespace LaneCross.Bench;

internal static class RepositoryFolder
{
    /// <summary>The repository the benchmarks run from: the nearest folder above them holding LaneCross.slnx.</summary>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "LaneCross.slnx"))) return folder.FullName;
        throw new DirectoryNotFoundException("The benchmarks run from inside the repository.");
    }
}
