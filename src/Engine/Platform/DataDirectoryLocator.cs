/*
 * Builds the path of the per-user data folder: one method reads the system and its environment,
 * then passes the values to a per-platform method that only joins path parts and creates nothing
 * on disk.
 */
namespace LaneCross.Engine;

/// <summary>Where each desktop platform keeps an application's private data.</summary>
internal static class DataDirectoryLocator
{
    /// <summary>
    /// Last part of the path on each platform, so changing it leaves data already saved under the
    /// old name unfound.
    /// </summary>
    public const string FolderName = "LaneCross";

    public static string ForCurrentPlatform()
    {
        if (OperatingSystem.IsWindows())
            return ForWindows(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return ForMacOS(home);
        // Reached on any system but Windows and macOS; with XDG_DATA_HOME unset and home /home/me
        // this gives /home/me/.local/share/LaneCross.
        return ForLinux(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), home);
    }

    public static string ForWindows(string appData) => Path.Combine(appData, FolderName);

    public static string ForMacOS(string home) => Path.Combine(home, "Library", "Application Support", FolderName);

    /// <summary>A relative XDG_DATA_HOME is invalid by the XDG rules and is ignored.</summary>
    public static string ForLinux(string? xdgDataHome, string home) =>
        !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
            ? Path.Combine(xdgDataHome, FolderName)
            : Path.Combine(home, ".local", "share", FolderName);
}
