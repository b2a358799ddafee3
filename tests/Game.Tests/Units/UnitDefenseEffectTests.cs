/*
 * Checks the effects and sounds a guarded unit gives when a strong hit meets its defence. Guarded
 * builds one unit with life and guard and steps once, after which the guard answers through
 * life.onDefense; the tests then strike with ChangeLife and look at the spawned objects and sound
 * channel 5. Both defences are 1, so a hit of 10 is strong.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Units;

public sealed class UnitDefenseEffectTests : IDisposable
{
    private readonly UnitTestBed bed = new();
    private UnitLifeComponent life = null!;
    private UnitDefenseEffect guard = null!;

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Leaving an effect out keeps its sound set, which lets a test show that the sound depends on
    /// the effect.
    /// </summary>
    private void Guarded(bool withNormalEffect = true, bool withMagicEffect = true)
    {
        var normal = withNormalEffect ? UnitTestBed.EffectTemplate("GuardPhysical") : null;
        var magic = withMagicEffect ? UnitTestBed.EffectTemplate("GuardMagic") : null;
        bed.Host.Build(() =>
        {
            var o = new SceneObject("Knight");
            o.Transform.Position = new System.Numerics.Vector3(2f, 1f, 0f);
            life = o.AddComponent<UnitLifeComponent>();
            life.maxLife = 100f;
            life.defense = 1f;
            life.magicDefense = 1f;
            guard = o.AddComponent<UnitDefenseEffect>();
            guard.normalEffect = normal;
            guard.normalSE = SoundManager.SEData.deffenceEffect;
            guard.magickEffect = magic;
            guard.magickEffectSE = SoundManager.SEData.MagickDefenseEffect;
        });
        bed.Host.Step();
    }

    [Fact]
    public void Both_defences_meeting_strong_hits_show_both_effects_and_the_second_sound_takes_the_channel()
    {
        Guarded();

        life.ChangeLife(10f, 10f);

        Assert.Equal(1, UnitTestBed.Count("GuardPhysical"));
        Assert.Equal(1, UnitTestBed.Count("GuardMagic"));
        // Both sounds go to channel 5 and the magic one comes last, so it is the one left there.
        Assert.Equal(SoundManager.SEData.MagickDefenseEffect, UnitTestBed.PlayedOn(5));
    }

    [Fact]
    public void A_defence_whose_effect_is_not_set_is_skipped_with_its_sound()
    {
        Guarded(withNormalEffect: false);

        life.ChangeLife(10f, 0f);

        Assert.Equal(SoundManager.SEData.None, UnitTestBed.PlayedOn(5));
    }

    [Fact]
    public void The_effect_appears_at_the_unit_and_removes_itself_when_its_animation_ends()
    {
        Guarded();
        life.ChangeLife(10f, 0f);
        var effect = World.Current!.Roots.Single(o => o.Name.StartsWith("GuardPhysical", StringComparison.Ordinal));

        Assert.Equal(new System.Numerics.Vector3(2f, 1f, 0f), effect.Transform.Position);
        // The end of the animation is called by hand on the effect's child; the root is gone after
        // a step.
        effect.Transform.GetChild(0).Owner.GetComponent<AnimationLifeTimeController>()!.FinishAnimation();
        bed.Host.Step();

        Assert.False(effect.Exists());
    }

    [Fact]
    public void A_removed_guard_leaves_the_hook()
    {
        Guarded();
        // Only the guard component goes; the unit's life stays, so the hook can still be read.
        SceneObject.Destroy(guard);
        bed.Host.Step();

        Assert.Null(life.onDefense);
    }
}
