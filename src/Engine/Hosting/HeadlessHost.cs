namespace LaneCross.Engine;

/// <summary>
/// Runs a world without a window: fixed frame times, so the same inputs always give the same results.
/// Tests and tools build scenes in code and step frames; by default an error thrown by any callback fails the step.
/// Each host starts from a fresh engine: folders, preferences, registries and settings are set after creating it.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    public const float DefaultFrameTime = 1f / 30f;

    /// <summary>Resets every engine-wide setting (<see cref="EngineState.Reset"/>), then makes a new world current.</summary>
    public HeadlessHost(float frameTime = DefaultFrameTime)
    {
        FrameTime = frameTime;
        EngineState.Reset();
        World = new World();
        World.MakeCurrent();
        // Input before the event system, as on the desktop: the interface reads this frame's pointers.
        World.GetSystem<InputSystem>();
        World.GetSystem<EventSystem>();
    }

    public World World { get; }

    public float FrameTime { get; set; }

    /// <summary>When set, a step in which any callback threw rethrows the last error.</summary>
    public bool RethrowCallbackErrors { get; set; } = true;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var errors = World.CallbackErrorCount;
            World.Step(FrameTime);
            if (RethrowCallbackErrors && World.CallbackErrorCount != errors)
            {
                throw new InvalidOperationException($"A callback failed in frame {World.Clock.FrameCount}.", World.LastCallbackError);
            }
        }
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void StepSeconds(float seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-4));

    /// <summary>Builds objects as one batch (fields first, then Awake and OnEnable for all).</summary>
    public void Build(Action build) => World.Build(build);

    public void LoadScene(string name) => World.LoadSceneNow(name);

    public void Dispose() => World.ClearCurrent(World);
}
