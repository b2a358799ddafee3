/*
 * Tests how a unit's life takes hits and heals and when it dies. Target builds an object with life
 * and a recorder, and steps once so that life is filled from maxLife; a test then calls ChangeLife
 * and compares the life left and the messages heard with what it expects. Death is found in a
 * later step and not inside ChangeLife.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Units;

public sealed class UnitLifeTests : IDisposable
{
    private readonly UnitTestBed bed = new();
    private UnitLifeComponent life = null!;
    private MessageRecorder heard = null!;

    public void Dispose() => bed.Dispose();

    private void Target(float maxLife, float defense = 0f, float magicDefense = 0f)
    {
        bed.Host.Build(() =>
        {
            var o = new SceneObject("Target");
            life = o.AddComponent<UnitLifeComponent>();
            life.maxLife = maxLife;
            life.defense = defense;
            life.magicDefense = magicDefense;
            heard = o.AddComponent<MessageRecorder>();
        });
        bed.Host.Step();
        // The recorder hears the sent messages as a component of the same object, but the defence
        // hook has to be joined by hand.
        life.onDefense += heard.Defended;
    }

    /// <summary>
    /// Each part loses its own defence and cannot fall below 0. The hook is called for a part whose
    /// defence is above 0 and not greater than the attack, so 3 against 3 reports Normal 0, while 2
    /// against 5 reports nothing but the damage of 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 4f, 2f, 94f, "Normal 6|OnDamage 6")]
    [InlineData(2f, 0f, 5f, 0f, 100f, "OnDamage 0")]
    [InlineData(0f, 0f, 0f, 0f, 100f, "OnDamage 0")]
    [InlineData(3f, 0f, 3f, 0f, 100f, "Normal 0|OnDamage 0")]
    [InlineData(2.9f, 0f, 1f, 0f, 98.1f, "OnDamage 1.9")]
    [InlineData(10f, 10f, 1f, 1f, 82f, "Normal 9|Magick 9|OnDamage 18")]
    [InlineData(0f, 20f, 0f, 5f, 85f, "Magick 15|OnDamage 15")]
    [InlineData(10f, 3f, 0f, 0f, 87f, "OnDamage 13")]
    [InlineData(1f, 1000f, 50f, 0f, -900f, "OnDamage 1000")]
    public void A_hit_takes_each_part_less_its_defence_and_calls_the_hook_for_strong_hits_against_a_defence(
        float attack, float magicAttack, float defense, float magicDefense, float lifeAfter, string messages)
    {
        Target(100f, defense, magicDefense);

        life.ChangeLife(attack, magicAttack);

        Assert.Equal(lifeAfter, life.life, 3);
        Assert.Equal(messages, string.Join("|", heard.Heard));
    }

    /// <summary>
    /// Neither the defence of 5 nor the magic value of 99 counts once the attack is negative. 90
    /// stops at 100, yet the message still carries the full -30.
    /// </summary>
    [Theory]
    [InlineData(90f, -30f, 100f)]
    [InlineData(-5f, -30f, 25f)]
    [InlineData(50f, -30f, 80f)]
    public void A_heal_raises_life_up_to_the_maximum_and_reports_the_negative_value(float before, float attack, float after)
    {
        Target(100f, defense: 5f);
        life.life = before;

        life.ChangeLife(attack, 99f);

        Assert.Equal(after, life.life, 3);
        Assert.Equal(["OnHeal -30"], heard.Heard);
    }

    [Fact]
    public void Life_starts_at_the_maximum_set_before_the_first_update()
    {
        Target(250f);

        Assert.Equal(250f, life.life);
        Assert.Equal(250f, life.GetLife());
    }

    [Fact]
    public void A_disabled_life_changes_but_sends_nothing_and_is_not_checked_for_death()
    {
        Target(100f);
        life.Enabled = false;

        life.life = 50f;
        life.ChangeLife(-10f, 0f);
        Assert.Equal(60f, life.life);
        life.ChangeLife(150f, 0f);
        bed.Host.Step(3);

        Assert.Equal(-90f, life.life);
        Assert.Empty(heard.Heard);
        Assert.True(life.Exists());
    }

    [Fact]
    public void Life_at_exactly_zero_dies_at_the_next_check_once_and_the_component_leaves_the_object()
    {
        Target(100f);

        life.ChangeLife(100f, 0f);
        Assert.Equal(["OnDamage 100"], heard.Heard);
        bed.Host.Step(3);

        Assert.Equal(["OnDamage 100", "OnDeath"], heard.Heard);
        // Read through the recorder, since life has left the object.
        Assert.Null(heard.SceneObject.GetComponent<UnitLifeComponent>());
        Assert.True(heard.SceneObject.Exists());
    }

    [Fact]
    public void A_unit_brought_to_zero_and_healed_before_its_check_lives_on()
    {
        Target(100f);

        life.ChangeLife(120f, 0f);
        // 100 less 120 is -20, and the heal brings it to 10 before a step can check it.
        life.ChangeLife(-30f, 0f);
        bed.Host.Step(2);

        Assert.Equal(10f, life.life);
        Assert.DoesNotContain("OnDeath", heard.Heard);
    }
}
