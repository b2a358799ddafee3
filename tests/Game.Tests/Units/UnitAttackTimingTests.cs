/*
 * Follows attacks of whole units through the headless host and checks when they land, what blocks
 * them and which sound they play. A test sets up dummies and units in the bed, steps the host,
 * then reads life, attack flags, positions or sound channels. The expected figures rest on the
 * bed's defaults: a hit takes 10, a dummy starts with 1000 and a hit lands 0.4 seconds after its
 * attack begins.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Units;

public sealed class UnitAttackTimingTests : IDisposable
{
    private const float Frame = HeadlessHost.DefaultFrameTime;
    private readonly UnitTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>Battle times at which the target's life dropped, over <paramref name="seconds"/>.</summary>
    private List<float> HitTimes(UnitLifeComponent target, float seconds)
    {
        var times = new List<float>();
        var last = target.life;
        for (var t = 0f; t < seconds; t += Frame)
        {
            bed.Host.Step();
            // A loss is seen by comparing with the frame before, so two hits within one frame
            // count as one and a heal is not counted.
            if (target.life < last) times.Add((float)Time.Elapsed);
            last = target.life;
        }
        return times;
    }

    /// <summary>
    /// The period is the hit time plus the longer of the interval and the 0.3 seconds of recovery.
    /// With 0.4 and 1 that is 1.4; with 0.4 and 0.2 the recovery wins, giving 0.7.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1f, 1.4f)]
    [InlineData(0.5f, 2f, 2.5f)]
    [InlineData(0.4f, 0.2f, 0.7f)]
    [InlineData(0.1f, 0f, 0.4f)]
    public void Attacks_follow_each_other_at_the_hit_time_plus_the_interval_and_never_faster_than_the_recovery(
        float happenAttackTime, float interval, float period)
    {
        var target = bed.Dummy(false, 1f);
        bed.Unit(true, 0f, range: 1.5f, tune: u =>
        {
            u.Attack.happenAttackTime = happenAttackTime;
            u.Attack.interval = interval;
        });
        bed.Host.Step();
        target.life = target.maxLife;

        var hits = HitTimes(target, 3 * period + 1f);

        Assert.True(hits.Count >= 3, $"only {hits.Count} hits");
        Assert.InRange(hits[0], happenAttackTime, happenAttackTime + 3 * Frame);
        // A gap may run up to two frames late, but may fall short of the period only by 0.01 for
        // rounding.
        for (var i = 1; i < hits.Count; i++) Assert.InRange(hits[i] - hits[i - 1], period - 0.01f, period + 2 * Frame + 0.01f);
    }

    [Fact]
    public void An_attack_stands_the_unit_until_a_moment_after_its_hit_and_blocks_the_next_until_the_interval()
    {
        var target = bed.Dummy(false, 1f);
        var unit = bed.Unit(true, 0f, range: 1.5f);
        bed.Host.Step(2);

        Assert.True(unit.Attack.attacking);
        Assert.True(unit.Attack.isInterval);
        Assert.Equal("attack", unit.Animator.CurrentStateName);
        // The hit at 0.4 plus 0.3 of recovery, with 0.1 to spare: the unit is free again but the
        // interval still runs, and one hit of 10 has landed.
        bed.Host.StepSeconds(0.4f + 0.3f + 0.1f);
        Assert.False(unit.Attack.attacking);
        Assert.True(unit.Attack.isInterval);
        Assert.Equal(990f, target.life);
    }

    [Fact]
    public void An_attack_started_by_the_animation_event_during_another_lands_beside_it_and_later_attacks_go_on()
    {
        var target = bed.Dummy(false, 1f);
        var unit = bed.Unit(true, 0f, range: 1.5f);
        bed.Host.Step(2);
        Assert.True(unit.Attack.attacking);

        // The first attack is still waiting for its hit. Both land within the half second, 1000
        // less twice 10.
        unit.Attack.OnAttackStart();
        bed.Host.StepSeconds(0.5f);
        Assert.Equal(980f, target.life);

        bed.Host.StepSeconds(3f);
        Assert.True(target.life < 980f, $"no attack after the two: life {target.life}");
    }

    [Fact]
    public void At_time_scale_zero_no_attack_starts_and_a_waiting_one_does_not_land()
    {
        var target = bed.Dummy(false, 1f);
        var unit = bed.Unit(true, 0f, range: 1.5f);
        bed.Host.Step(2);
        Assert.True(unit.Attack.attacking);

        // With the scale at zero the waiting hit is held back, not cancelled: it lands within half
        // a second once the scale is 1 again.
        Time.Scale = 0f;
        bed.Host.StepSeconds(3f);

        Assert.Equal(1000f, target.life);
        Time.Scale = 1f;
        bed.Host.StepSeconds(0.5f);
        Assert.Equal(990f, target.life);
    }

    [Fact]
    public void A_battle_stopped_by_its_time_control_starts_no_attack()
    {
        bed.Dummy(false, 1f);
        bed.Host.Build(() => new SceneObject("Time").AddComponent<TimeControl>());
        TimeControl.Instance!.timeScale = 0f;
        Time.Scale = 1f; // the battle's own scale decides, as the attack reads it
        var unit = bed.Unit(true, 0f, range: 1.5f);

        // Two steps are enough to start an attack in the tests above, so five would show one.
        bed.Host.Step(5);

        Assert.False(unit.Attack.attacking);
    }

    /// <summary>
    /// With no sound of its own a unit falls back to its kind's default on that kind's channel, 3
    /// for single, 2 for area and 1 for heal. The rows with a sound set on the unit expect it on
    /// channel 1.
    /// </summary>
    [Theory]
    [InlineData(UnitAttackController.AttackType.Single, SoundManager.SEData.None, 3, SoundManager.SEData.Hit)]
    [InlineData(UnitAttackController.AttackType.Range, SoundManager.SEData.None, 2, SoundManager.SEData.Fire)]
    [InlineData(UnitAttackController.AttackType.Heal, SoundManager.SEData.None, 1, SoundManager.SEData.Heal)]
    [InlineData(UnitAttackController.AttackType.Single, SoundManager.SEData.SwordHit, 1, SoundManager.SEData.SwordHit)]
    [InlineData(UnitAttackController.AttackType.Range, SoundManager.SEData.HumerHit, 1, SoundManager.SEData.HumerHit)]
    public void A_hit_plays_the_units_sound_on_its_channel_or_its_kinds_default(
        UnitAttackController.AttackType kind, SoundManager.SEData se, int channel, SoundManager.SEData expected)
    {
        var healer = kind == UnitAttackController.AttackType.Heal;
        var target = bed.Dummy(healer, healer ? -1f : 0.8f);
        bed.Unit(true, 0f, kind, range: 1.5f, tune: u => u.Attack.se = se);
        bed.Host.Step();
        // Written after the step, which fills life to its maximum. At 500 an ally is hurt enough
        // for the healer, and an enemy still survives the hit.
        target.life = 500f;

        bed.Host.StepSeconds(0.5f);

        Assert.Equal(expected, UnitTestBed.PlayedOn(channel));
    }

    [Fact]
    public void After_the_battle_has_finished_hits_land_without_their_sound()
    {
        bed.Host.Build(() => new SceneObject("GameManager").AddComponent<GameManager>().hasFinish = true);
        var target = bed.Dummy(false, 1f);
        bed.Unit(true, 0f, range: 1.5f);

        bed.Host.StepSeconds(0.6f);

        Assert.Equal(990f, target.life);
        Assert.Equal(SoundManager.SEData.None, UnitTestBed.PlayedOn(3));
    }

    [Fact]
    public void A_killing_single_hit_takes_no_toughness_and_clears_the_target_at_once()
    {
        UnitParts victim = bed.Unit(false, 1f, tune: u =>
        {
            u.Life.maxLife = 10f;
            // The victim must not strike back. Its whole life of 10 goes with one hit, while the
            // 50 set below for toughness would exceed the 10 it has.
            u.Attack.Enabled = false;
        });
        var unit = bed.Unit(true, 0f, range: 1.5f, tune: u => u.Attack.decreaseToughness = 50f);

        bed.Host.StepSeconds(0.5f);

        Assert.Null(((UnitSingleAttackModel)unit.Attack.model!).target);
        Assert.False(victim.Toughness.IsKnockBack);
        Assert.Equal(10f, victim.Toughness.toughness);
    }

    [Fact]
    public void A_healer_at_full_life_is_not_its_own_target_and_walks_on()
    {
        var healer = bed.Unit(true, 0f, UnitAttackController.AttackType.Heal, range: 2f, tune: u => u.Move.speed = 1f);

        bed.Host.StepSeconds(1f);

        Assert.True(healer.Position.X > 0.8f);
        Assert.Null(((UnitHealModel)healer.Attack.model!).target);
    }

    [Fact]
    public void A_full_healer_by_an_enemy_stands_without_attacking_until_it_is_hurt()
    {
        bed.Dummy(false, 0.3f);
        var healer = bed.Unit(true, 0f, UnitAttackController.AttackType.Heal, range: 2f, tune: u => u.Move.speed = 1f);

        bed.Host.StepSeconds(1f);
        // An enemy at 0.3 holds the unit at 0 despite its speed of 1. Once hurt it heals itself,
        // 50 to 60.
        Assert.Equal(0f, healer.Position.X);
        Assert.False(healer.Attack.attacking);
        Assert.NotEqual("attack", healer.Animator.CurrentStateName);

        healer.Life.life = 50f;
        bed.Host.StepSeconds(0.5f);
        Assert.Equal(60f, healer.Life.life);
    }

    [Fact]
    public void A_hurt_healer_alone_heals_itself_every_cycle()
    {
        var healer = bed.Unit(true, 0f, UnitAttackController.AttackType.Heal, range: 2f, tune: u => u.Attack.attack = -10f);
        bed.Host.Step();
        healer.Life.life = 50f;

        // Long enough for two heals of 10 and too short for a third.
        bed.Host.StepSeconds(2.6f);

        Assert.Equal(70f, healer.Life.life);
    }
}
