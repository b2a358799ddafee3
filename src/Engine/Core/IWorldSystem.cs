namespace LaneCross.Engine;

/// <summary>
/// A world-wide service driven by the frame loop (physics, input, audio, tweens).
/// Every hook is optional; see <see cref="World"/> for where each runs in a frame.
/// </summary>
public interface IWorldSystem
{
    void FixedStep(World world, float dt) { }

    void BeforeUpdate(World world) { }

    void AfterUpdate(World world) { }

    void EndOfFrame(World world) { }

    void SceneUnloading(World world) { }
}
