using LaneCross.Engine;
using R3;

namespace Talvor.Story;

/// <summary>
/// A running fade or tint of story images: a step each frame of scaled time, then its finishing step exactly once,
/// either when it runs out or at once when it is stopped (a tap). It ends silently with its owner.
/// </summary>
public sealed class StoryFade : IDisposable
{
    private readonly Action finish;
    private IDisposable? frames;
    private bool finished;

    private StoryFade(Action finish) => this.finish = finish;

    /// <param name="step">Applied with t from 0 to 1.</param>
    /// <param name="finish">Sets the final colours and goes on with the script.</param>
    public static StoryFade Run(float seconds, Action<float> step, Action finish, Component owner)
    {
        var fade = new StoryFade(finish);
        var elapsed = 0f;
        fade.frames = Observable.EveryUpdate().TakeUntilDestroy(owner).Subscribe(_ =>
        {
            if (elapsed < seconds)
            {
                elapsed += Time.DeltaTime;
                step(Math.Min(elapsed / seconds, 1f));
            }
            else fade.Stop();
        });
        return fade;
    }

    public bool IsFinished => finished;

    /// <summary>Jumps to the finishing step, unless it already ran.</summary>
    public void Stop()
    {
        if (finished) return;
        finished = true;
        frames?.Dispose();
        frames = null;
        finish();
    }

    public void Dispose() => Stop();
}
