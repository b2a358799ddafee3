namespace LaneCross.Engine;

/// <summary>The application's place on this machine: its folders, frame rate, browser, clipboard, screen capture and exit.</summary>
public static class Application
{
    public const int DefaultFrameRate = 30;

    private static string? dataDirectory;
    private static string? assetsDirectory;
    private static string? picturesDirectory;
    private static bool picturesDirectorySet;
    private static int targetFrameRate = DefaultFrameRate;
    private static bool reportedUnwritable;

    /// <summary>
    /// The player's private folder (preferences, database, log); created on first use. A folder that cannot be
    /// created is reported once and still returned, so each writer fails with its own file named.
    /// </summary>
    public static string DataDirectory
    {
        get
        {
            var path = dataDirectory ??= DataDirectoryLocator.ForCurrentPlatform();
            try
            {
                Directory.CreateDirectory(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Flag first: the warning may reach the file log, which asks for this folder again.
                if (reportedUnwritable) return path;
                reportedUnwritable = true;
                Log.Warning($"Data folder \"{path}\" cannot be created: {e.Message}");
            }
            return path;
        }
    }

    /// <summary>Moves the private folder elsewhere (the host's --data-dir flag, tests); null restores the default.</summary>
    public static void SetDataDirectory(string? path)
    {
        dataDirectory = string.IsNullOrWhiteSpace(path) ? null : Path.GetFullPath(path);
        reportedUnwritable = false;
    }

    /// <summary>The folder every resource path is resolved against.</summary>
    public static string AssetsDirectory => assetsDirectory ?? Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Points resources at another folder (tests, tools); null restores the default.</summary>
    public static void SetAssetsDirectory(string? path) =>
        assetsDirectory = string.IsNullOrWhiteSpace(path) ? null : Path.GetFullPath(path);

    /// <summary>
    /// Frames per second the host paces the game loop at (the host divides by it). This is the only place it is
    /// set; zero or less is refused. It belongs to the application, not to one world.
    /// </summary>
    public static int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            targetFrameRate = value;
        }
    }

    /// <summary>
    /// The player's pictures folder, where saved screen pictures go, or null when this machine has none (the
    /// caller falls back to <see cref="DataDirectory"/>).
    /// </summary>
    public static string? PicturesDirectory => picturesDirectorySet ? picturesDirectory : PicturesDirectoryLocator.ForCurrentPlatform();

    /// <summary>Puts saved pictures elsewhere (tests; null: as if the machine had no pictures folder).</summary>
    public static void SetPicturesDirectory(string? path)
    {
        picturesDirectory = string.IsNullOrWhiteSpace(path) ? null : Path.GetFullPath(path);
        picturesDirectorySet = true;
    }

    /// <summary>Filled by the host: the system clipboard. None in a headless world.</summary>
    public static IClipboard? Clipboard { get; set; }

    /// <summary>Filled by the host: the frame last drawn, written as a PNG. None in a headless world.</summary>
    public static IScreenCapture? ScreenCapture { get; set; }

    /// <summary>Filled by the desktop host: ends the game loop.</summary>
    public static Action? QuitHook { get; set; }

    /// <summary>Filled by a host that decodes pictures: told of a picture to decode ahead (<see cref="Resources.Preload"/>).</summary>
    public static Action<Texture>? PicturePreloader { get; set; }

    /// <summary>Opens an http or https address in the system browser; any other address is refused.</summary>
    /// <returns>True when the browser was asked to open it.</returns>
    public static bool OpenUrl(string url) => BrowserLauncher.Open(url);

    /// <summary>Whether <see cref="OpenUrl"/> would hand <paramref name="url"/> to the browser: an absolute http or https address.</summary>
    public static bool CanOpenUrl(string? url) => BrowserLauncher.AsWebAddress(url) is not null;

    /// <summary>Writes the frame last drawn to <paramref name="path"/>; false, and logged, when there is no capture or it failed.</summary>
    public static bool CaptureScreenshot(string path)
    {
        if (ScreenCapture is { } capture) return capture.SaveAsPng(path);
        Log.Warning($"No screen capture available; \"{path}\" was not written.");
        return false;
    }

    /// <summary>Puts <paramref name="text"/> on the system clipboard; false, and logged, when there is none or it refused.</summary>
    public static bool CopyToClipboard(string text)
    {
        if (Clipboard is { } clipboard) return clipboard.SetText(text);
        Log.Warning("No clipboard available; nothing was copied.");
        return false;
    }

    /// <summary>Default folders, frame rate and browser, no clipboard, capture or host hooks (part of <see cref="EngineState.Reset"/>).</summary>
    internal static void ResetToDefaults()
    {
        SetDataDirectory(null);
        SetAssetsDirectory(null);
        targetFrameRate = DefaultFrameRate;
        picturesDirectory = null;
        picturesDirectorySet = false;
        Clipboard = null;
        ScreenCapture = null;
        QuitHook = null;
        PicturePreloader = null;
        BrowserLauncher.ResetOpener();
    }

    public static void Quit()
    {
        if (QuitHook is { } quit) quit();
        else Log.Warning("Quit asked for, but no host is listening.");
    }
}
