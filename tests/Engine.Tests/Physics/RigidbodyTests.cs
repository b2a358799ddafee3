/*
 * Checks how a Rigidbody2D turns forces, impulses, gravity and its own velocity into movement over
 * fixed steps of 0.02 s. Forces wait for the next step and are then used up, impulses act at once,
 * and the position moves by the velocity already updated in that step. Further tests cover bodies
 * that are kinematic, disabled, inactive, removed or long idle, and the effect of the time scale.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Physics;

public class RigidbodyTests : PhysicsFixture
{
    /// <summary>
    /// Gravity is off unless asked for, so that a test sees only the motion it causes itself.
    /// </summary>
    private static Rigidbody2D Body(float mass = 1f, float gravityScale = 0f)
    {
        var body = new SceneObject("body").AddComponent<Rigidbody2D>();
        body.Mass = mass;
        body.GravityScale = gravityScale;
        return body;
    }

    [Theory]
    [InlineData(1f, 20f)]
    [InlineData(2f, 10f)]
    public void A_force_acts_for_one_step_giving_force_times_step_over_mass(float mass, float speed)
    {
        var body = Body(mass);
        body.AddForce(new Vector2(1000f, 100f));

        // 1000 * 0.02 / 1 gives 20. Three steps are run to show the force is spent after the
        // first; if it stayed, the speed would reach 60.
        RunSteps(3);

        Assert.Equal(speed, body.Velocity.X, 3);
        Assert.Equal(speed / 10f, body.Velocity.Y, 3);
    }

    [Fact]
    public void Forces_added_before_a_step_add_up()
    {
        var body = Body();
        body.AddForce(new Vector2(500f, 0f));
        body.AddForce(new Vector2(500f, 0f));

        RunSteps(1);

        Assert.Equal(20f, body.Velocity.X, 3);
    }

    [Fact]
    public void An_impulse_changes_the_velocity_at_once_by_impulse_over_mass()
    {
        var body = Body(mass: 4f);

        body.AddForce(new Vector2(8f, -2f), ForceMode2D.Impulse);

        // No step has run: 8 / 4 and -2 / 4 apply immediately.
        Assert.Equal(new Vector2(2f, -0.5f), body.Velocity);
    }

    [Fact]
    public void The_position_follows_the_new_velocity_each_step()
    {
        var body = Body();
        body.Velocity = new Vector2(5f, 0f);

        RunSteps(10);

        // Ten steps of 0.02 s at speed 5 cover 1 unit.
        Assert.Equal(1f, body.Transform.Position.X, 3);
    }

    [Fact]
    public void Gravity_pulls_by_its_scale_and_not_at_all_at_scale_zero()
    {
        var falling = Body(gravityScale: 2f);
        var floating = Body(gravityScale: 0f);

        RunSteps(1);

        Assert.Equal(2f * -9.81f * 0.02f, falling.Velocity.Y, 4);
        // The second factor of 0.02 shows the order: velocity first becomes -0.3924, then the
        // position moves by that new value to -0.007848. Moving first would leave the position at
        // 0.
        Assert.Equal(2f * -9.81f * 0.02f * 0.02f, falling.Transform.Position.Y, 5);
        Assert.Equal(Vector2.Zero, floating.Velocity);
        Assert.Equal(0f, floating.Transform.Position.Y);
    }

    [Fact]
    public void A_kinematic_body_keeps_its_velocity_and_ignores_gravity_and_forces()
    {
        var body = Body(gravityScale: 1f);
        body.IsKinematic = true;
        body.Velocity = new Vector2(1f, 0f);
        body.AddForce(new Vector2(0f, 1000f));

        RunSteps(5);

        Assert.Equal(new Vector2(1f, 0f), body.Velocity);
        // Its own velocity still carries it: 5 steps * 0.02 s * 1 = 0.1.
        Assert.Equal(0.1f, body.Transform.Position.X, 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_mass_that_is_not_positive_is_refused(float mass)
    {
        var body = Body();

        Assert.Throws<ArgumentOutOfRangeException>(() => body.Mass = mass);
        // A refused value leaves the old mass in place. NaN needs care because it compares false
        // with any number, so a plain "mass <= 0" test would let it through.
        Assert.Equal(1f, body.Mass);
    }

    [Fact]
    public void A_disabled_body_does_not_move()
    {
        var body = Body();
        body.Velocity = new Vector2(5f, 0f);
        body.Enabled = false;

        RunSteps(3);

        Assert.Equal(0f, body.Transform.Position.X);
    }

    [Fact]
    public void A_body_left_still_for_a_while_moves_as_soon_as_it_is_given_a_velocity_a_force_or_weight()
    {
        var still = Body();
        still.IsKinematic = true;
        var floating = Body();
        floating.GravityScale = 0f;
        var dropped = Body();
        dropped.GravityScale = 0f;
        // Idle steps come first, so that the changes below must wake bodies that had nothing to
        // do.
        RunSteps(5);

        still.Velocity = new Vector2(5f, 0f);
        floating.AddForce(new Vector2(0f, 100f));
        dropped.GravityScale = 1f;
        RunSteps(2);

        Assert.True(still.Transform.Position.X > 0f);
        Assert.True(floating.Transform.Position.Y > 0f);
        Assert.True(dropped.Transform.Position.Y < 0f);
    }

    [Fact]
    public void A_body_stops_while_its_object_is_inactive_moves_again_when_back_and_stops_for_good_when_removed()
    {
        var body = Body();
        body.Velocity = new Vector2(5f, 0f);
        body.SceneObject.SetActive(false);
        RunSteps(3);
        Assert.Equal(0f, body.Transform.Position.X);

        body.SceneObject.SetActive(true);
        RunSteps(2);
        // Kept to compare exactly after the removal, when not even a small drift is allowed.
        var moved = body.Transform.Position.X;
        Assert.True(moved > 0f);

        body.SceneObject.RemoveComponent(body);
        RunSteps(3);
        Assert.Equal(moved, body.Transform.Position.X);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 30)]
    [InlineData(2f, 60)]
    public void The_time_scale_sets_how_many_physics_steps_run(float scale, int expectedSteps)
    {
        var body = Body();
        body.Velocity = new Vector2(1f, 0f);
        Time.Scale = scale;
        var before = Physics.StepCount;

        // 18 frames at 30 per second are 0.6 s: 30 steps of 0.02 s at scale 1.
        Host.FrameTime = 1f / 30f;
        Host.Step(18);

        // Scale 2 turns the 0.6 s into 1.2 s, hence 60 steps; scale 0 lets no time pass and runs
        // none.
        Assert.Equal(expectedSteps, Physics.StepCount - before);
        Assert.Equal((Physics.StepCount - before) * 0.02f, body.Transform.Position.X, 3);
    }
}
