/*
 * Checks how units walk, halt and get knocked back on a headless battle field. Each test builds
 * its camps, dummies and units through the bed, advances simulated time with Host.Step or
 * StepSeconds, then reads position, animator flag and toughness. Most knockbacks are started by
 * writing a negative toughness; one theory gets them from hits of an attack model. xUnit creates a
 * new instance for each test case, so each one has its own bed and disposes it afterwards.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Units;

public sealed class UnitMovementTests : IDisposable
{
    private readonly UnitTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Theory]
    [InlineData(true, 1f, 1.5f)]
    [InlineData(false, 0.7f, -1.05f)]
    [InlineData(true, 2f, 3f)]
    public void A_unit_with_nothing_to_fight_walks_toward_the_other_side_at_its_speed(bool player, float speed, float after)
    {
        // The tune callback runs inside the build batch, so the speed is set before the first
        // step; 0.7 for 1.5 seconds to the left gives -1.05.
        var unit = bed.Unit(player, 0f, tune: u => u.Move.speed = speed);

        bed.Host.StepSeconds(1.5f);

        Assert.Equal(after, unit.Position.X, 1);
        Assert.True(unit.Animator.GetBool("walk"));
    }

    [Fact]
    public void A_unit_that_reaches_the_opposing_base_stands_just_short_of_it_for_good()
    {
        bed.Base(true, -20f);
        bed.Base(false, 5f);
        // The area ends 0.1 ahead, at 3.6 when the unit halts, while the camp's near edge is at
        // 4.5. The halt therefore comes from the camp and not from a target in range; unhindered,
        // the unit would reach 8.
        var unit = bed.Unit(true, 0f, range: 0.1f, tune: u => u.Move.speed = 2f);

        bed.Host.StepSeconds(4f);

        Assert.Equal(3.5f, unit.Position.X, 4);
        Assert.False(unit.Animator.GetBool("walk"));
        Assert.Equal("BaseCamp", unit.Move.basecamp!.Tag);
        // Both camps carry the same tag, so only the position shows that the opposing one was
        // picked.
        Assert.Equal(5f, unit.Move.basecamp.Transform.Position.X);
    }

    [Fact]
    public void An_enemy_stops_short_of_the_players_camp_on_its_own_side()
    {
        bed.Base(true, -5f);
        bed.Base(false, 20f);
        var unit = bed.Unit(false, 0f, range: 0.1f, tune: u => u.Move.speed = 2f);

        bed.Host.StepSeconds(4f);

        Assert.Equal(-3.5f, unit.Position.X, 4);
    }

    [Fact]
    public void A_unit_with_a_target_in_its_area_stands_and_fights()
    {
        // The dummy is 0.5 wide, so its near edge at 0.95 lies inside the area from 0 to 1.5.
        bed.Dummy(false, 1.2f);
        var unit = bed.Unit(true, 0f, range: 1.5f, tune: u => u.Move.speed = 1f);

        bed.Host.StepSeconds(2f);

        Assert.Equal(0f, unit.Position.X, 3);
        Assert.False(unit.Animator.GetBool("walk"));
    }

    [Theory]
    [InlineData(10f, 4f, new[] { false, false, true }, 10f)]
    [InlineData(8f, 4f, new[] { false, false }, 0f)]
    [InlineData(8f, 3f, new[] { false, false, true }, 8f)]
    [InlineData(0f, 1f, new[] { true, true }, 0f)]
    public void Single_hits_wear_toughness_down_and_only_a_value_below_zero_knocks_back_and_refills(
        float maxToughness, float decrease, bool[] knockedAfterEachHit, float toughnessAfter)
    {
        // The victim's own attack is off and its life far exceeds the hits of 1, so only toughness
        // decides the outcome. With 10 and hits of 4 it goes 6, 2, -2 and refills to 10; with 8 it
        // stops at exactly 0, which does not knock back.
        var victim = bed.Unit(false, 1f, tune: u =>
        {
            u.Toughness.maxToughness = maxToughness;
            u.Attack.Enabled = false;
            u.Life.maxLife = 1000f;
        });
        UnitSingleAttackModel model = null!;
        bed.Host.Build(() => model = new UnitSingleAttackModel(new SceneObject("Hitter").Transform, null));
        bed.Host.Step();
        model.SetTargetIfNeeded(victim.Root);

        foreach (var expected in knockedAfterEachHit)
        {
            // Cleared before each hit so the flag tells about this hit alone.
            victim.Toughness.IsKnockBack = false;
            model.Attack(1f, 0f, decrease);
            Assert.Equal(expected, victim.Toughness.IsKnockBack);
        }

        Assert.Equal(toughnessAfter, victim.Toughness.toughness);
    }

    [Fact]
    public void A_knockback_carries_the_unit_about_one_unit_back_in_half_a_second_and_then_it_walks_again()
    {
        // Speed 0 keeps walking out of the measured distance.
        var unit = bed.Unit(true, 0f, tune: u => u.Move.speed = 0f);
        bed.Host.Step();

        unit.Toughness.toughness = -1f;
        bed.Host.Step();
        Assert.Equal("hit", unit.Animator.CurrentStateName);
        bed.Host.StepSeconds(0.5f);
        // One more step takes the clock past the half second, so the knockback has ended before
        // the checks.
        bed.Host.Step();

        Assert.False(unit.Toughness.IsKnockBack);
        Assert.InRange(unit.Position.X, -1.1f, -0.9f);
        Assert.Equal(10f, unit.Toughness.toughness);
    }

    [Fact]
    public void A_knockback_after_an_ended_one_pushes_as_far_again()
    {
        var unit = bed.Unit(true, 0f, tune: u => u.Move.speed = 0f);
        bed.Host.Step();

        var positions = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            unit.Toughness.toughness = -1f;
            // Longer than the half-second push, so each round starts with the previous knockback
            // over and the differences measure one push each.
            bed.Host.StepSeconds(0.6f);
            Assert.False(unit.Toughness.IsKnockBack);
            positions.Add(unit.Position.X);
        }

        Assert.InRange(positions[0], -1.1f, -0.9f);
        Assert.InRange(positions[1] - positions[0], -1.1f, -0.9f);
        Assert.InRange(positions[2] - positions[1], -1.1f, -0.9f);
    }

    [Fact]
    public void A_unit_in_the_middle_of_an_attack_is_still_pushed_back()
    {
        bed.Dummy(false, 1f);
        var unit = bed.Unit(true, 0f, range: 1.5f);
        bed.Host.Step(2);
        Assert.True(unit.Attack.attacking);

        unit.Toughness.toughness = -1f;
        bed.Host.StepSeconds(0.3f);

        Assert.True(unit.Position.X < -0.4f);
    }

    [Fact]
    public void A_second_knockback_during_the_first_ends_the_push_when_the_first_ends()
    {
        var unit = bed.Unit(true, 0f, tune: u => u.Move.speed = 0f);
        bed.Host.Step();

        unit.Toughness.toughness = -1f;
        bed.Host.StepSeconds(0.3f);
        unit.Toughness.toughness = -1f;
        // Now 0.55 seconds after the first knockback and 0.25 after the second, so a cleared flag
        // means the first one's end counted.
        bed.Host.StepSeconds(0.25f);

        Assert.False(unit.Toughness.IsKnockBack);
        var stopped = unit.Position.X;
        // Runs past 0.8 seconds, when a push timed from the second knockback would have ended.
        bed.Host.StepSeconds(0.3f);
        Assert.Equal(stopped, unit.Position.X, 4);
    }

    [Fact]
    public void At_time_scale_zero_units_neither_walk_nor_are_pushed_and_a_knockback_does_not_end()
    {
        var unit = bed.Unit(true, 0f, tune: u => u.Move.speed = 1f);
        bed.Host.Step();
        unit.Toughness.toughness = -1f;
        var at = unit.Position;

        Time.Scale = 0f;
        bed.Host.StepSeconds(2f);

        Assert.Equal(at, unit.Position);
        Assert.True(unit.Toughness.IsKnockBack);
    }

    [Fact]
    public void A_negative_maximum_toughness_knocks_back_once_without_starting_another_from_the_refill()
    {
        var unit = bed.Unit(true, 0f, tune: u => u.Toughness.maxToughness = -5f);
        bed.Host.Step();

        unit.Toughness.toughness = -1f;

        // No step lies between the assignment and this check: writing toughness itself knocks back
        // and refills. The refilled -5 is below zero too, yet must not set off another round.
        Assert.True(unit.Toughness.IsKnockBack);
        Assert.Equal(-5f, unit.Toughness.toughness);
    }

    [Fact]
    public void A_unit_turned_by_its_rotation_walks_along_its_own_facing()
    {
        var unit = bed.Unit(true, 0f, tune: u =>
        {
            u.Move.speed = 1f;
            // The direction stays (1, 0, 0); half a turn makes the same local direction lead to
            // negative X.
            u.Root.Transform.Rotation = 180f;
        });

        bed.Host.StepSeconds(1f);

        Assert.Equal(-1f, unit.Position.X, 1);
        Assert.Equal(0f, unit.Position.Y, 3);
    }
}
