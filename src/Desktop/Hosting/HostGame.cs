using LaneCross.Desktop.Audio;
using LaneCross.Desktop.Rendering;
using LaneCross.Desktop.Window;
using LaneCross.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LaneCross.Desktop.Hosting;

/// <summary>The MonoGame window that hosts our engine world: one engine frame per window frame.</summary>
internal sealed class HostGame : Game
{
    private readonly HostOptions options;
    private readonly GraphicsDeviceManager graphics;
    private readonly FramePacer pacer = new();
    private readonly World world = new();
    private readonly Input.HostInput input = new();
    private readonly FrameGuard guard = new(Log.Error);
    // Made once: the frame loop must not allocate.
    private readonly Action updateFrame, drawFrame, recoverDrawing;
    private WindowController? window;
    private FramePresenter? presenter;
    private FrameRenderer? renderer;
    private AudioOutput? audio;
    private AudioMirror? mirror;
    private int frames;
    private int updates;
    // A window that starts hidden may not be drawn for a while; the sound renders wait no longer than this.
    private const int UpdatesBeforeSoundAtMost = 30;
    private DrawBenchmark? bench;
    private FrameBenchmark? frameBench;

    private readonly string scene;

    /// <param name="scene">A registered scene to start in.</param>
    /// <param name="script">Scripted input that replaces the mouse and touches, if any.</param>
    public HostGame(HostOptions options, string scene, InputScript? script)
    {
        this.options = options;
        this.scene = scene;
        if (script is not null)
            input.Script = new InputScriptPlayer(script);
        updateFrame = UpdateFrame;
        drawFrame = DrawFrame;
        recoverDrawing = RecoverDrawing;
        graphics = new GraphicsDeviceManager(this) { SynchronizeWithVerticalRetrace = false };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = "レーンクロス";
    }

    public bool HasStarted { get; private set; }

    /// <summary>The screenshot the command line asked for could not be written.</summary>
    public bool ScreenshotFailed { get; private set; }

    protected override void Initialize()
    {
        base.Initialize();
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var maxSide = GpuLimits.MaxSurfaceSide();
        var remembered = WindowSettings.FromStored(Preferences.GetString(WindowSettings.SizeKey),
            Preferences.GetInt(WindowSettings.FullScreenKey)).FitTo(display.Width, display.Height, maxSide);
        var initial = remembered;
        if (options.WindowSize is { } size)
        {
            initial = (initial with { Width = size.Width, Height = size.Height, FullScreen = false }).FitTo(display.Width, display.Height, maxSide);
            if ((initial.Width, initial.Height) != size)
                Log.Info($"--window {size.Width}x{size.Height} is held to {initial.SizeText}, what this display and graphics driver allow.");
        }
        window = new WindowController(graphics, Window, initial, remembered, Remember);
        presenter = new FramePresenter(GraphicsDevice);
        renderer = new FrameRenderer(GraphicsDevice, Application.AssetsDirectory);
        audio = AudioOutput.TryOpen(Log.Warning);
        mirror = audio is null ? null : new AudioMirror(audio.Mixer);
        Screen.Width = FramePresenter.Width;
        Screen.Height = FramePresenter.Height;
        Application.ScreenCapture = new FrameCapture(presenter);
        Application.Clipboard = new Platform.SdlClipboard();
        Application.QuitHook = Exit;
        Application.PicturePreloader = renderer.Textures.Preload;
        world.MakeCurrent();
        if (options.BenchDraw)
            bench = new DrawBenchmark();
        if (options.BenchBattle)
        {
            frameBench = new FrameBenchmark();
            renderer.Parts = frameBench.Parts;
        }
        world.LoadSceneNow(scene);
        // Anything that fails before here is a failed start: one line and a non-zero exit, not a stack trace.
        HasStarted = true;
    }

    protected override void Update(GameTime gameTime)
    {
        guard.Run("Update", updateFrame);
        base.Update(gameTime);
    }

    private void UpdateFrame()
    {
        if (++updates == UpdatesBeforeSoundAtMost)
            BackgroundClipLoader.Release();
        if (frameBench is not null)
        {
            frameBench.BeginFrame();
            if (frameBench.Finished)
            {
                Console.WriteLine(frameBench.Report(Demo.BattleCrowdScene.UnitCount));
                Console.WriteLine(frameBench.Parts.Report());
                Exit();
            }
        }
        // The benchmarks run flat out: they measure the frame's work, not the frame rate cap.
        float delta = bench is null && frameBench is null ? pacer.WaitForNextFrame(Time.TargetFrameRate) : 1f / Time.TargetFrameRate;
        // Automated runs step by exactly one frame time, so the same script gives the same frames.
        if (options.Frames is not null)
            delta = 1f / Time.TargetFrameRate;
        window?.KeepBackBufferToWindow();
        var inputSystem = world.GetSystem<InputSystem>();
        if (presenter is not null)
            input.Collect(inputSystem.Feed, presenter.Letterbox, IsActive);
        world.Step(delta);
        frameBench?.EndUpdate();
        window?.HandleKeys(inputSystem.State);
        mirror?.Sync(world);
        audio?.Pump();
    }

    protected override void Draw(GameTime gameTime)
    {
        if (presenter is null)
            return;
        if (!guard.Run("Draw", drawFrame))
            guard.Run("Draw", recoverDrawing);
        if (frames == 0)
        {
            Log.Info($"First frame drawn {StartClock.SinceProcessStart().TotalMilliseconds:0} ms after the start.");
            // The first frame's pictures leave their decoded pixels behind (over ten megabytes); handed back before the
            // sound renders start, they stay out of the start's peak.
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: false);
            BackgroundClipLoader.Release();
        }
        frames++;
        TakeSnapshots();
        if (options.Frames is int n && frames >= n)
        {
            if (options.Screenshot is { } path)
                ScreenshotFailed = !ScreenCapture.SaveWindow(GraphicsDevice, path);
            Exit();
        }
        base.Draw(gameTime);
    }

    private void TakeSnapshots()
    {
        // Indexed: an interface's enumerator would allocate on every frame.
        for (int i = 0; i < options.Snapshots.Count; i++)
        {
            var snapshot = options.Snapshots[i];
            if (snapshot.Frame != frames) continue;
            if (!ScreenCapture.SaveWindow(GraphicsDevice, snapshot.Path)) ScreenshotFailed = true;
            SceneStateDump.Write(snapshot.StatePath);
        }
    }

    private void DrawFrame()
    {
        frameBench?.Parts.Begin();
        presenter!.BeginFrame();
        renderer?.Draw(world, presenter.PixelScale);
        presenter.Present();
        frameBench?.Parts.Mark();
    }

    // A throw mid-frame leaves a batch begun and the frame bound, which would fail every later frame too.
    private void RecoverDrawing()
    {
        renderer?.Recover();
        presenter!.Present();
    }

    protected override bool BeginDraw()
    {
        bench?.BeginDraw();
        frameBench?.BeginDraw();
        return base.BeginDraw();
    }

    protected override void EndDraw()
    {
        if (frameBench is not null)
        {
            var metrics = GraphicsDevice.Metrics;
            frameBench.Parts.Count(metrics.DrawCount, metrics.TextureCount);
        }
        base.EndDraw();
        frameBench?.Parts.Mark();
        frameBench?.EndDraw();
        if (bench is null)
            return;
        bench.EndDraw();
        if (bench.Finished)
        {
            int labels = scene == Demo.BenchDrawScene.Name ? Demo.BenchDrawScene.LabelCount : 0;
            Console.WriteLine(bench.Report(renderer?.LastSpriteCount ?? 0, labels, (renderer?.LastGraphicCount ?? 0) - labels));
            Exit();
        }
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        // A focus lost and regained between two frames would otherwise leave fingers and buttons held.
        input.NoteFocusLost();
        base.OnDeactivated(sender, args);
    }

    private static void Remember(WindowSettings settings)
    {
        Preferences.SetString(WindowSettings.SizeKey, settings.SizeText);
        Preferences.SetInt(WindowSettings.FullScreenKey, settings.FullScreen ? 1 : 0);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        // Resizes only update the settings in memory; the store is written once, here.
        if (window is not null && HasStarted)
            Remember(window.Remembered);
        // Without a frame count the last frame is the one before the player quit.
        if (options.Screenshot is { } path && options.Frames is null && presenter is not null)
            ScreenshotFailed = !ScreenCapture.SaveFrame(presenter.Frame, path);
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Application.ScreenCapture = null;
            Application.Clipboard = null;
            Application.QuitHook = null;
            Application.PicturePreloader = null;
            audio?.Dispose();
            renderer?.Dispose();
            presenter?.Dispose();
            World.ClearCurrent(world);
        }
        base.Dispose(disposing);
    }
}
