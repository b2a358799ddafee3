/*
 * Covers what an animator setup refuses, and when. Duplicate names and events outside a clip throw
 * while the setup is being built, whereas a transition's target and conditions are checked by name
 * when Validate is called. Assert.Throws wants the exact exception type, so throwing a derived
 * type instead would break these tests.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Animation;

public class AnimatorControllerTests
{
    [Fact]
    public void A_transition_to_a_missing_state_is_reported_with_both_names()
    {
        var controller = new AnimatorController("Knight");
        controller.AddState("idle", null).AddTransition("run");

        var error = Assert.Throws<InvalidOperationException>(controller.Validate);

        Assert.Contains("Knight", error.Message);
        Assert.Contains("\"run\"", error.Message);
    }

    [Fact]
    public void A_condition_on_a_missing_parameter_is_reported()
    {
        var controller = new AnimatorController("Knight");
        // The transition leads back to idle, which exists, so the missing parameter is the one
        // thing left to report.
        controller.AddState("idle", null).AddTransition("idle").When("walk");

        var error = Assert.Throws<InvalidOperationException>(controller.Validate);

        Assert.Contains("\"walk\"", error.Message);
    }

    [Fact]
    public void An_any_state_transition_without_conditions_is_refused()
    {
        var controller = new AnimatorController();
        controller.AddState("idle", null);
        controller.AddAnyStateTransition("idle");

        Assert.Throws<InvalidOperationException>(controller.Validate);
    }

    [Fact]
    public void Duplicate_states_and_parameters_are_refused()
    {
        var controller = new AnimatorController().AddBool("walk");
        controller.AddState("idle", null);

        Assert.Throws<ArgumentException>(() => controller.AddState("idle", null));
        // Bools and triggers share one set of names: the bool walk already blocks a trigger walk.
        Assert.Throws<ArgumentException>(() => controller.AddTrigger("walk"));
    }

    [Fact]
    public void An_event_outside_its_clip_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("hit", 0.5f).AddEvent(0.6f, "OnHit"));
    }
}
