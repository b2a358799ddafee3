using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace LaneCross.Desktop.Window;

/// <summary>Window size and full-screen mode: applies the remembered settings, follows resizes, toggles full screen.</summary>
internal sealed class WindowController
{
    private readonly GraphicsDeviceManager graphics;
    private readonly GameWindow window;
    private readonly Action<WindowSettings> remember;
    private bool applying;
    private KeyboardState previousKeys;

    public WindowController(GraphicsDeviceManager graphics, GameWindow window, WindowSettings initial, Action<WindowSettings> remember)
    {
        this.graphics = graphics;
        this.window = window;
        this.remember = remember;
        Settings = initial;
        graphics.HardwareModeSwitch = false;
        graphics.IsFullScreen = initial.FullScreen;
        SetBackBuffer(initial.FullScreen ? DisplaySize() : (initial.Width, initial.Height));
        window.AllowUserResizing = true;
        window.ClientSizeChanged += (_, _) => FollowResize();
    }

    public WindowSettings Settings { get; private set; }

    /// <summary>F11 or Alt+Enter, on the frame the key goes down.</summary>
    public void HandleKeys(KeyboardState keys)
    {
        bool alt = keys.IsKeyDown(Keys.LeftAlt) || keys.IsKeyDown(Keys.RightAlt);
        if (Pressed(keys, Keys.F11) || (alt && Pressed(keys, Keys.Enter)))
            ToggleFullScreen();
        previousKeys = keys;
    }

    public void ToggleFullScreen()
    {
        Settings = Settings with { FullScreen = !Settings.FullScreen };
        graphics.IsFullScreen = Settings.FullScreen;
        SetBackBuffer(Settings.FullScreen ? DisplaySize() : (Settings.Width, Settings.Height));
        remember(Settings);
    }

    private bool Pressed(KeyboardState keys, Keys key) => keys.IsKeyDown(key) && !previousKeys.IsKeyDown(key);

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
