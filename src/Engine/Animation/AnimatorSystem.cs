namespace LaneCross.Engine;

/// <summary>Steps every enabled <see cref="Animator"/> once per frame, after Update and timed sequences.</summary>
public sealed class AnimatorSystem : IWorldSystem
{
    private readonly List<Animator> animators = new();
    private readonly List<Animator> stepping = new();

    public int Count => animators.Count;

    /// <summary>
    /// Whether animators set what their clips animate each frame: poses, pictures and colours, which only show.
    /// A headless run that wants the outcome alone turns it off; states, their times and their events run as before.
    /// </summary>
    public bool SamplesClips { get; set; } = true;

    // The animator knows whether it is listed: a search of a battle's worth of animators would visit each one.
    internal void Add(Animator animator)
    {
        if (animator.Listed) return;
        animator.Listed = true;
        animators.Add(animator);
    }

    internal void Remove(Animator animator)
    {
        if (!animator.Listed) return;
        animator.Listed = false;
        ReferenceLists.Remove(animators, animator);
    }

    public void AfterUpdate(World world)
    {
        // Events may enable or disable animators; this frame steps the ones enabled when it began.
        stepping.AddRange(animators);
        var clock = world.Clock;
        try
        {
            foreach (var animator in stepping)
            {
                if (!animator.IsLiveHere) continue;
                try
                {
                    animator.Step(clock.UnscaledDeltaTime, clock.DeltaTime, SamplesClips);
                }
                catch (Exception error)
                {
                    world.ReportCallbackError(animator, "Animation", error);
                }
            }
        }
        finally
        {
            stepping.Clear();
        }
    }
}
