namespace LaneCross.Tools.Battle;

public static class RepositoryRoot
{
    /// <summary>The nearest folder upwards from the working folder that holds LaneCross.slnx.</summary>
    /// <exception cref="NotFoundException">The tool runs outside the repository.</exception>
    public static string Find()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "LaneCross.slnx"))) return dir.FullName;
        }
        throw new NotFoundException($"{Directory.GetCurrentDirectory()}: not inside the repository; run the tool inside it or pass its root folder.");
    }

    /// <summary>No repository above the working folder: every mode that needs one leaves with this message.</summary>
    public sealed class NotFoundException(string message) : DirectoryNotFoundException(message);
}
