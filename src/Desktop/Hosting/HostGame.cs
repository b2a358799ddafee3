using LaneCross.Desktop.Audio;
using LaneCross.Desktop.Rendering;
using LaneCross.Desktop.Window;
using LaneCross.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace LaneCross.Desktop.Hosting;

/// <summary>The MonoGame window that hosts our engine world: one engine frame per window frame.</summary>
internal sealed class HostGame : Game
{
    private readonly HostOptions options;
    private readonly GraphicsDeviceManager graphics;
    private readonly FramePacer pacer = new();
    private readonly World world = new();
    private WindowController? window;
    private FramePresenter? presenter;
    private AudioOutput? audio;
    private int frames;

    public HostGame(HostOptions options)
    {
        this.options = options;
        graphics = new GraphicsDeviceManager(this) { SynchronizeWithVerticalRetrace = false };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = "レーンクロス";
    }

    public bool HasStarted { get; private set; }
    public int ExitCode { get; private set; }

    protected override void Initialize()
    {
        base.Initialize();
        var initial = WindowSettings.Default;
        if (options.WindowSize is { } size)
            initial = initial with { Width = size.Width, Height = size.Height, FullScreen = false };
        window = new WindowController(graphics, Window, initial, _ => { });
        presenter = new FramePresenter(GraphicsDevice);
        audio = AudioOutput.TryOpen(Log.Warning);
        world.MakeCurrent();
        SceneCatalog.RegisterAll();
        string scene = options.Scene ?? SceneCatalog.DefaultScene;
        if (!SceneManager.IsRegistered(scene))
        {
            Console.Error.WriteLine($"LaneCross: no scene is called \"{scene}\"");
            ExitCode = 2;
            Exit();
            return;
        }
        world.LoadSceneNow(scene);
        HasStarted = true;
    }

    protected override void Update(GameTime gameTime)
    {
        float delta = pacer.WaitForNextFrame(Time.TargetFrameRate);
        // Automated runs step by exactly one frame time, so the same script gives the same frames.
        if (options.Frames is not null)
            delta = 1f / Time.TargetFrameRate;
        if (IsActive)
            window?.HandleKeys(Keyboard.GetState());
        world.Step(delta);
        audio?.Pump();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (presenter is null)
            return;
        presenter.BeginFrame();
        GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.CornflowerBlue);
        presenter.Present();
        frames++;
        if (options.Frames is int n && frames >= n)
        {
            if (options.Screenshot is { } path)
                ScreenCapture.SaveWindow(GraphicsDevice, path);
            Exit();
        }
        base.Draw(gameTime);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            audio?.Dispose();
            presenter?.Dispose();
            World.ClearCurrent(world);
        }
        base.Dispose(disposing);
    }
}
