namespace LaneCross.Engine;

/// <summary>
/// Turns the host's raw events into this frame's <see cref="InputState"/> before any component updates.
/// The host pushes into <see cref="Feed"/> between frames.
/// </summary>
public sealed class InputSystem : IWorldSystem
{
    private readonly List<InputEvent> taken = [];
    private int appliedFrame = -1;

    public InputFeed Feed { get; } = new();

    public InputState State { get; } = new();

    public void BeforeUpdate(World world) => EnsureCurrent(world);

    /// <summary>Applies the feed once per frame, whichever system asks first.</summary>
    public void EnsureCurrent(World world)
    {
        if (appliedFrame == world.Clock.FrameCount) return;
        appliedFrame = world.Clock.FrameCount;
        taken.Clear();
        Feed.TakeAll(taken);
        State.BeginFrame(taken);
    }
}
