using LaneCross.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LaneCross.Desktop.Window;

/// <summary>Window size and full-screen mode: applies the remembered settings, follows resizes, toggles full screen.</summary>
internal sealed class WindowController
{
    private readonly GraphicsDeviceManager graphics;
    private readonly GameWindow window;
    private readonly Action<WindowSettings> remember;
    private bool applying;

    public WindowController(GraphicsDeviceManager graphics, GameWindow window, WindowSettings initial, Action<WindowSettings> remember)
    {
        this.graphics = graphics;
        this.window = window;
        this.remember = remember;
        Settings = initial;
        window.AllowUserResizing = true;
        ApplyMode();
        window.ClientSizeChanged += (_, _) => FollowResize();
    }

    public WindowSettings Settings { get; private set; }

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
        ApplyMode();
        remember(Settings);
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
            SetBackBuffer((Settings.Width, Settings.Height));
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
        if (!Settings.FullScreen)
            Settings = Settings with { Width = bounds.Width, Height = bounds.Height };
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
