/*
 * Tests AnimatorPlayback on its own, without scene objects or a host. A controller describes
 * states, parameters and transitions; the playback made from it holds the current state, the time
 * in it and the parameter values. Tests set parameters or call Play, then call Advance with a
 * number of seconds, and transitions are taken inside that call. A state entered by a transition
 * starts at time 0 and gains time from the next Advance on, which the expected times rely on.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Animation;

public class AnimatorPlaybackTests
{
    private readonly List<string> fired = new();

    /// <summary>
    /// The state added first, idle, is the one a new playback starts in. Both attack and death can
    /// be entered from any state, but death is barred from restarting itself. Attack returns to
    /// idle at its end without a condition, so its 0.6 second length decides the steps used in the
    /// exit time test.
    /// </summary>
    private static AnimatorController UnitController()
    {
        var controller = new AnimatorController("Unit").AddBool("walk").AddTrigger("attack").AddTrigger("death");
        var idle = controller.AddState("idle", new AnimationClip("idle", 1f, loop: true));
        var walk = controller.AddState("walk", new AnimationClip("walk", 0.5f, loop: true).AddEvent(0.25f, "Step"));
        var attack = controller.AddState("attack", new AnimationClip("attack", 0.6f).AddEvent(0.2f, "OnAttackStart"));
        controller.AddState("death", new AnimationClip("death", 1f));
        idle.AddTransition("walk").When("walk");
        walk.AddTransition("idle").When("walk", false);
        controller.AddAnyStateTransition("attack").WhenTrigger("attack");
        controller.AddAnyStateTransition("death").WhenTrigger("death").AllowTransitionToSelf(false);
        attack.AddTransition("idle").AfterExitTime();
        return controller;
    }

    private bool Record(AnimationEvent e)
    {
        fired.Add(e.MethodName);
        return true;
    }

    [Fact]
    public void A_new_playback_starts_in_the_default_state_with_parameter_defaults()
    {
        var controller = new AnimatorController().AddBool("on", true);
        controller.AddState("a", null);
        controller.AddState("b", null);
        // Without this call a would be the start state, since it was added first.
        controller.SetDefaultState("b");

        var playback = new AnimatorPlayback(controller);

        Assert.Equal("b", playback.CurrentState.Name);
        Assert.True(playback.TryGetBool("on", out var on) && on);
    }

    /// <summary>
    /// Parameters 63 and 64 lie on either side of what one 64-bit word can hold; 3 and 99 are well
    /// inside and well beyond it.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(99)]
    public void Every_parameter_of_a_controller_with_many_keeps_its_own_value(int tested)
    {
        var controller = new AnimatorController("crowd");
        // Defaults are true at multiples of 3. The tested parameter is set to the opposite, so p63
        // goes from true to false and p64 from false to true, and the transition waits for that
        // new value.
        for (var i = 0; i < 100; i++) controller.AddBool($"p{i}", defaultValue: i % 3 == 0);
        controller.AddState("off", null).AddTransition("on").When($"p{tested}", tested % 3 != 0);
        controller.AddState("on", null);
        var playback = new AnimatorPlayback(controller);

        Assert.True(playback.TrySet($"p{tested}", tested % 3 != 0));
        playback.Advance(0.1f, Record);

        Assert.Equal("on", playback.CurrentState.Name);
        // Reading all hundred back shows that writing one did not disturb another.
        for (var i = 0; i < 100; i++)
        {
            Assert.True(playback.TryGetBool($"p{i}", out var value));
            Assert.Equal(i == tested ? tested % 3 != 0 : i % 3 == 0, value);
        }
    }

    [Fact]
    public void A_bool_moves_between_states_both_ways()
    {
        var playback = new AnimatorPlayback(UnitController());

        playback.TrySet("walk", true);
        playback.Advance(0.1f, Record);
        Assert.Equal("walk", playback.CurrentState.Name);

        // The bool is still true and the transition out of walk asks for false, so a further step
        // stays put.
        playback.Advance(0.1f, Record);
        Assert.Equal("walk", playback.CurrentState.Name);

        playback.TrySet("walk", false);
        playback.Advance(0.1f, Record);
        Assert.Equal("idle", playback.CurrentState.Name);
    }

    [Fact]
    public void A_trigger_is_consumed_by_the_transition_that_uses_it()
    {
        var playback = new AnimatorPlayback(UnitController());

        playback.TrySet("attack", true);
        playback.Advance(0.1f, Record);

        Assert.Equal("attack", playback.CurrentState.Name);
        // TryGetBool reads triggers as well, and this one is back to false once used.
        Assert.True(playback.TryGetBool("attack", out var stillSet) && !stillSet);
        playback.Advance(0.1f, Record);
        // A trigger left set would let the any-state transition enter attack again and put the
        // time back to 0.
        Assert.Equal(0.1f, playback.StateTime, 5);
    }

    [Fact]
    public void A_trigger_nothing_uses_stays_set_until_reset()
    {
        var controller = new AnimatorController().AddTrigger("unused");
        controller.AddState("a", null);
        var playback = new AnimatorPlayback(controller);

        playback.TrySet("unused", true);
        playback.Advance(1f, Record);

        Assert.True(playback.TryGetBool("unused", out var set) && set);
    }

    [Fact]
    public void An_exit_time_transition_waits_for_the_end_of_the_clip()
    {
        var playback = new AnimatorPlayback(UnitController());
        playback.Play("attack");

        // 0.5 is short of the 0.6 second clip; the next step reaches 0.7 and passes its end.
        playback.Advance(0.5f, Record);
        Assert.Equal("attack", playback.CurrentState.Name);

        playback.Advance(0.2f, Record);
        Assert.Equal("idle", playback.CurrentState.Name);
    }

    [Fact]
    public void An_exit_time_on_a_looping_state_is_reached_once_per_pass()
    {
        var controller = new AnimatorController().AddBool("leave");
        var loop = controller.AddState("loop", new AnimationClip("loop", 1f, loop: true));
        controller.AddState("next", null);
        loop.AddTransition("next").When("leave").AfterExitTime(1f);
        var playback = new AnimatorPlayback(controller);

        // The end at 1.0 goes by while leave is still false. The step to 1.7 crosses no end, so
        // the state holds although leave is now true; the step to 2.1 crosses 2.0 and leaves.
        playback.Advance(1.2f, Record);
        playback.TrySet("leave", true);
        playback.Advance(0.5f, Record);
        Assert.Equal("loop", playback.CurrentState.Name);

        playback.Advance(0.4f, Record);
        Assert.Equal("next", playback.CurrentState.Name);
    }

    [Fact]
    public void Any_state_transitions_win_over_the_current_state_and_may_refuse_to_restart_themselves()
    {
        var playback = new AnimatorPlayback(UnitController());
        playback.TrySet("walk", true);
        // Both are set before a single step, so idle's own transition to walk is possible too, but
        // the any-state one is taken.
        playback.TrySet("death", true);
        playback.Advance(0.1f, Record);
        Assert.Equal("death", playback.CurrentState.Name);

        // Time in death is 0 on entry, then 0.3, then 0.4. A restart by the second trigger would
        // put it back to 0.
        playback.Advance(0.3f, Record);
        playback.TrySet("death", true);
        playback.Advance(0.1f, Record);

        Assert.Equal("death", playback.CurrentState.Name);
        Assert.Equal(0.4f, playback.StateTime, 5);
    }

    [Fact]
    public void Play_enters_a_state_from_its_start_and_refuses_unknown_names()
    {
        var playback = new AnimatorPlayback(UnitController());
        playback.Advance(0.3f, Record);

        Assert.True(playback.Play("walk"));
        Assert.Equal(0f, playback.StateTime);
        // A refused name leaves the current state as it was.
        Assert.False(playback.Play("fly"));
        Assert.Equal("walk", playback.CurrentState.Name);
    }

    [Fact]
    public void Unknown_parameters_are_reported_not_created()
    {
        var playback = new AnimatorPlayback(UnitController());
        Assert.False(playback.TrySet("jump", true));
        Assert.False(playback.TryGetBool("jump", out _));
    }

    [Fact]
    public void State_speed_scales_the_time_played()
    {
        var controller = new AnimatorController();
        controller.AddState("fast", new AnimationClip("fast", 2f), speed: 2f);
        var playback = new AnimatorPlayback(controller);

        playback.Advance(0.5f, Record);

        // 0.5 seconds at speed 2 play 1 second of the clip, which is half of its 2 seconds.
        Assert.Equal(1f, playback.StateTime, 5);
        Assert.Equal(0.5f, playback.NormalizedTime, 5);
    }

    [Fact]
    public void A_step_of_no_time_changes_nothing()
    {
        var playback = new AnimatorPlayback(UnitController());
        // The trigger gives the step something to act on; with a positive time it would switch to
        // attack.
        playback.TrySet("attack", true);

        playback.Advance(0f, Record);

        Assert.Equal("idle", playback.CurrentState.Name);
    }
}
