using LaneCross.Desktop.Hosting;

namespace LaneCross.Desktop.Window;

/// <summary>The window's remembered size and mode, kept in the preference store between runs.</summary>
internal sealed record WindowSettings(int Width, int Height, bool FullScreen)
{
    public const string SizeKey = "WINDOW_SIZE";
    public const string FullScreenKey = "WINDOW_FULLSCREEN";

    public static readonly WindowSettings Default = new(1136, 640, false);

    public string SizeText => $"{Width}x{Height}";

    /// <summary>Reads stored values; anything damaged or out of range gives the default for that value.</summary>
    public static WindowSettings FromStored(string? size, int fullScreen)
    {
        var settings = Default;
        if (HostOptions.TryParseSize(size, out var wh))
            settings = settings with { Width = wh.Width, Height = wh.Height };
        return settings with { FullScreen = fullScreen == 1 };
    }

    /// <summary>
    /// No larger than the display: a size remembered on a bigger screen would leave the window partly off this one.
    /// Nor larger than the graphics driver draws (<paramref name="maxSide"/>, when known): beyond it a window
    /// only costs memory and time.
    /// </summary>
    public WindowSettings FitTo(int displayWidth, int displayHeight, int? maxSide = null) =>
        this with
        {
            Width = Math.Min(displayWidth > 0 ? Math.Min(Width, displayWidth) : Width, maxSide ?? int.MaxValue),
            Height = Math.Min(displayHeight > 0 ? Math.Min(Height, displayHeight) : Height, maxSide ?? int.MaxValue),
        };
}
