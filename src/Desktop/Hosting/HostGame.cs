using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LaneCross.Desktop.Hosting;

/// <summary>The MonoGame window that hosts our engine world.</summary>
internal sealed class HostGame : Game
{
    private readonly HostOptions options;
    private readonly GraphicsDeviceManager graphics;
    private int frames;
    private Audio.AudioOutput? audio;

    public HostGame(HostOptions options)
    {
        this.options = options;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1136,
            PreferredBackBufferHeight = 640,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        Window.Title = "レーンクロス";
        Window.AllowUserResizing = true;
    }

    public bool HasStarted { get; private set; }
    public int ExitCode { get; private set; }

    protected override void Initialize()
    {
        HasStarted = true;
        audio = Audio.AudioOutput.TryOpen(Console.Error.WriteLine);
        base.Initialize();
    }

    protected override void Update(GameTime gameTime)
    {
        frames++;
        audio?.Pump();
        if (options.Frames is int n && frames >= n)
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.CornflowerBlue);
        base.Draw(gameTime);
    }
}
