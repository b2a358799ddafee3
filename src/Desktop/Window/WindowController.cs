using LaneCross.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LaneCross.Desktop.Window;

/// <summary>
/// Window size and full-screen mode: applies the remembered settings, follows resizes, toggles full screen.
/// Only a size the player chose by resizing is remembered; one asked for on the command line holds for this run.
/// </summary>
internal sealed class WindowController
{
    private readonly GraphicsDeviceManager graphics;
    private readonly GameWindow window;
    private readonly Action<WindowSettings> remember;
    private (int Width, int Height) requested;
    private bool applying;

    /// <param name="initial">What to open with this run.</param>
    /// <param name="remembered">What the store holds; its size is kept until the player resizes the window.</param>
    public WindowController(GraphicsDeviceManager graphics, GameWindow window, WindowSettings initial, WindowSettings remembered,
        Action<WindowSettings> remember)
    {
        this.graphics = graphics;
        this.window = window;
        this.remember = remember;
        Settings = initial;
        Remembered = remembered;
        window.AllowUserResizing = true;
        ApplyMode();
        window.ClientSizeChanged += (_, _) => FollowResize();
    }

    public WindowSettings Settings { get; private set; }

    /// <summary>What the store should hold: the current mode and the last size the player chose.</summary>
    public WindowSettings Remembered { get; private set; }

    /// <summary>
    /// Follows the window's real size when it differs from the back buffer: a window manager may refuse or
    /// delay a size or full-screen request, and drawing must match what the window really is.
    /// </summary>
    public void KeepBackBufferToWindow()
    {
        var bounds = window.ClientBounds;
        var pp = graphics.GraphicsDevice.PresentationParameters;
        if (bounds.Width > 0 && bounds.Height > 0 && (bounds.Width != pp.BackBufferWidth || bounds.Height != pp.BackBufferHeight))
            SetBackBuffer((bounds.Width, bounds.Height));
    }

    /// <summary>
    /// F11 or Alt+Enter, on the frame the key goes down. Read from the engine's keys, so scripted
    /// presses work as typed ones do.
    /// </summary>
    public void HandleKeys(InputState keys)
    {
        bool alt = keys.GetKey(Key.LeftAlt) || keys.GetKey(Key.RightAlt);
        if (keys.GetKeyDown(Key.F11) || (alt && keys.GetKeyDown(Key.Enter)))
            ToggleFullScreen();
    }

    public void ToggleFullScreen()
    {
        Settings = Settings with { FullScreen = !Settings.FullScreen };
        Remembered = Remembered with { FullScreen = Settings.FullScreen };
        ApplyMode();
        remember(Remembered);
    }

    // Full screen is a borderless window over the whole display: no mode switch, and it needs no window
    // manager's help, so it behaves the same on every desktop (and under a bare X server).
    private void ApplyMode()
    {
        var (displayWidth, displayHeight) = DisplaySize();
        window.IsBorderless = Settings.FullScreen;
        if (Settings.FullScreen)
        {
            SetBackBuffer((displayWidth, displayHeight));
            window.Position = Point.Zero;
        }
        else
        {
            requested = (Settings.Width, Settings.Height);
            SetBackBuffer(requested);
            window.Position = new Point(Math.Max(0, (displayWidth - Settings.Width) / 2), Math.Max(0, (displayHeight - Settings.Height) / 2));
        }
    }

    private void FollowResize()
    {
        if (applying)
            return;
        var bounds = window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        SetBackBuffer((bounds.Width, bounds.Height));
        // The window settling at the size we asked for is no choice of the player's.
        if (Settings.FullScreen || (bounds.Width, bounds.Height) == requested)
            return;
        requested = (bounds.Width, bounds.Height);
        Settings = Settings with { Width = bounds.Width, Height = bounds.Height };
        Remembered = Settings;
    }

    private void SetBackBuffer((int Width, int Height) size)
    {
        applying = true;
        try
        {
            graphics.PreferredBackBufferWidth = size.Width;
            graphics.PreferredBackBufferHeight = size.Height;
            graphics.ApplyChanges();
        }
        finally
        {
            applying = false;
        }
    }

    private static (int, int) DisplaySize()
    {
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        return (mode.Width, mode.Height);
    }
}
