/*
 * Finds the repository's top folder by climbing from the test binaries until LaneCross.slnx
 * appears, once per process, and builds paths below it.
 */
namespace LaneCross.Desktop.Tests;

internal static class RepositoryRoot
{
    public static string Path { get; } = Find();

    private static string Find()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Parent is null above the drive's root, which ends the climb and leads to the exception.
        while (dir is not null && !File.Exists(System.IO.Path.Combine(dir.FullName, "LaneCross.slnx")))
            dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("LaneCross.slnx not found above " + AppContext.BaseDirectory);
    }

    public static string Combine(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);
}
