/*
 * Finds the repository by walking up from the test binaries to the folder that holds the solution
 * file, and builds the asset paths from it.
 */
namespace LaneCross.Game.Tests.Support;

/// <summary>Files of the repository the tests read: the shipped database and its sources.</summary>
public static class RepositoryFiles
{
    /// <summary>
    /// Searched once, on first use; a failure surfaces as a TypeInitializationException around the
    /// one thrown below.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string ShippedDatabase => Path.Combine(Root, "assets", "gamedata.db");

    public static string DataSources => Path.Combine(Root, "assets", "data");

    public static string Assets => Path.Combine(Root, "assets");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "LaneCross.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }
}
