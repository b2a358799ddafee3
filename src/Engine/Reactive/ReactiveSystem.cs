namespace LaneCross.Engine;

/// <summary>
/// Drives R3 from the frame loop: after Update and timed sequences, the timers of both clocks come due and then every
/// per-frame stream takes its step. Made R3's default frame and time source whenever a world becomes current.
/// </summary>
public sealed class ReactiveSystem : IWorldSystem
{
    private World? world;

    public ReactiveSystem()
    {
        Frames = new WorldFrameProvider { ReportError = Report };
        GameTime = new WorldTimeProvider(scaled: true) { ReportError = Report };
        RealTime = new WorldTimeProvider(scaled: false) { ReportError = Report };
    }

    public WorldFrameProvider Frames { get; }

    /// <summary>Scaled game time: R3's default, so timed operators freeze at time scale 0 like the battle.</summary>
    public WorldTimeProvider GameTime { get; }

    /// <summary>Real time, for the few timed streams that must run while the battle is stopped.</summary>
    public WorldTimeProvider RealTime { get; }

    public void AfterUpdate(World world)
    {
        this.world = world;
        GameTime.Advance(world.Clock.Elapsed);
        RealTime.Advance(world.Clock.UnscaledElapsed);
        Frames.RunFrame();
    }

    private void Report(Exception error)
    {
        if (world is null) throw error;
        world.ReportCallbackError("Observable stream", error);
    }
}
