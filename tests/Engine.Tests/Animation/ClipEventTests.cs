/*
 * Checks which clip events AnimatorPlayback reports, and in what order, when the same time is cut
 * into different steps. Run plays a controller from its start through a list of step lengths and
 * returns the names of the fired events, while Single wraps one clip as the sole state. The last
 * test drives a playback directly, because its callback has to call back into it.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Animation;

public class ClipEventTests
{
    private static List<string> Run(AnimatorController controller, params float[] steps)
    {
        var fired = new List<string>();
        var playback = new AnimatorPlayback(controller);
        foreach (var step in steps)
            playback.Advance(step, e =>
            {
                fired.Add(e.MethodName);
                return true;
            });
        return fired;
    }

    private static AnimatorController Single(AnimationClip clip)
    {
        var controller = new AnimatorController();
        controller.AddState("only", clip);
        return controller;
    }

    [Fact]
    public void An_event_skipped_over_by_a_large_step_still_fires_once()
    {
        var clip = new AnimationClip("attack", 1f).AddEvent(0.3f, "Hit");
        // The first step jumps from 0 to 0.9, over the event at 0.3. The later steps run past the
        // end of a clip that does not loop, so nothing is repeated.
        Assert.Equal(["Hit"], Run(Single(clip), 0.9f, 0.5f, 3f));
    }

    [Fact]
    public void Events_at_the_start_and_the_end_of_a_clip_fire()
    {
        var clip = new AnimationClip("fx", 0.5f).AddEvent(0f, "Begin").AddEvent(0.5f, "FinishAnimation");
        // The event at 0 belongs to the first step, and the one at 0.5 to the step that ends
        // exactly there. The third step adds nothing.
        Assert.Equal(["Begin", "FinishAnimation"], Run(Single(clip), 0.25f, 0.25f, 0.25f));
    }

    /// <summary>
    /// The event falls at 0.2, 0.7, 1.2 and so on. One step of 1.25 passes three of them; ten steps
    /// of 0.7 are 7 seconds, or 14 passes.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f }, 2)]
    [InlineData(new[] { 0.4f, 0.2f }, 1)]
    [InlineData(new[] { 0.45f, 0.1f, 0.45f }, 2)]
    [InlineData(new[] { 1.25f }, 3)]
    [InlineData(new[] { 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f }, 14)]
    public void A_looping_event_fires_once_per_pass_however_the_steps_fall(float[] steps, int expected)
    {
        var clip = new AnimationClip("walk", 0.5f, loop: true).AddEvent(0.2f, "Step");
        Assert.Equal(expected, Run(Single(clip), steps).Count);
    }

    [Fact]
    public void Events_at_the_loop_seam_fire_once_each_per_pass_in_order()
    {
        var clip = new AnimationClip("loop", 1f, loop: true).AddEvent(0f, "Start").AddEvent(1f, "End");
        // The steps add up to 2 seconds. At 1.0 and 2.0 the End of the finished pass comes before
        // the Start of the next, even when playing stops exactly on the seam.
        Assert.Equal(["Start", "End", "Start", "End", "Start"], Run(Single(clip), 0.5f, 0.5f, 0.5f, 0.5f));
    }

    [Fact]
    public void A_state_switch_from_inside_an_event_ends_the_old_states_events()
    {
        var controller = new AnimatorController();
        controller.AddState("a", new AnimationClip("a", 1f).AddEvent(0.1f, "Jump").AddEvent(0.2f, "Late"));
        controller.AddState("b", null);
        var playback = new AnimatorPlayback(controller);
        var fired = new List<string>();

        // This one step covers both 0.1 and 0.2, so Late would follow if Play inside the first
        // callback did not cut the old state's events short.
        playback.Advance(0.5f, e =>
        {
            fired.Add(e.MethodName);
            playback.Play("b");
            return true;
        });

        Assert.Equal(["Jump"], fired);
        Assert.Equal("b", playback.CurrentState.Name);
    }
}
