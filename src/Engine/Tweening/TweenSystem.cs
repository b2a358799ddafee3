namespace LaneCross.Engine;

/// <summary>Moves every running <see cref="Tween"/> once per frame, after Update and timed sequences.</summary>
public sealed class TweenSystem : IWorldSystem
{
    private readonly List<Tween> tweens = new();

    public int ActiveCount => tweens.Count(t => t.IsActive);

    internal void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Kills every tween linked to <paramref name="target"/>; returns how many.</summary>
    public int Kill(SceneObject target, bool complete = false)
    {
        var killed = 0;
        // Completing one may start others; those are left alone.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (tweens[i].Link != target || !tweens[i].IsActive) continue;
            tweens[i].Kill(complete);
            killed++;
        }
        return killed;
    }

    public void AfterUpdate(World world)
    {
        var clock = world.Clock;
        // Tweens made while this runs (in completion callbacks) are appended and wait for the next frame.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.CreatedFrame == clock.FrameCount) continue;
            try
            {
                tween.Advance(clock.DeltaTime, clock.UnscaledDeltaTime);
            }
            catch (Exception error)
            {
                world.ReportCallbackError("Tween", error);
            }
        }
        tweens.RemoveAll(static t => !t.IsActive);
    }
}
