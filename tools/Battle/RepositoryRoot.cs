namespace LaneCross.Tools.Battle;

public static class RepositoryRoot
{
    /// <summary>The nearest folder upwards from the working folder that holds LaneCross.slnx.</summary>
    public static string Find()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "LaneCross.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("Run the tool inside the repository or pass its root folder.");
    }
}
