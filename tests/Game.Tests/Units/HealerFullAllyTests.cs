/*
 * Pins which ally a healer targets and when a body carries the mark for full life. The first tests
 * place a healer beside dummies, step the host and read target or enemy from the healer's
 * UnitHealModel. The later ones change a UnitLifeComponent and read Marked on the Collider2D of
 * the same object. The model is fetched only after a first step.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Units;

/// <summary>
/// A healer's area is not sent the reports of allies at full life: which ally it takes, and when, must stay as if
/// it had heard every report.
/// </summary>
public sealed class HealerFullAllyTests : IDisposable
{
    private readonly UnitTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// The attack is negative because healing is negative damage: each heal gives back 10 life.
    /// </summary>
    private UnitParts Healer() => bed.Unit(true, 0f, UnitAttackController.AttackType.Heal, range: 1f, tune: u => u.Attack.attack = -10f);

    [Fact]
    public void A_healer_takes_an_ally_the_step_after_its_life_drops_keeps_it_refilled_and_drops_it_as_it_leaves()
    {
        var healer = Healer();
        var ally = bed.Dummy(true, -1f, life: 100f);
        bed.Host.Step();
        var model = (UnitHealModel)healer.Attack.model!;
        // Half a second beside a full ally must produce no target, so the hit below is what
        // triggers the choice.
        bed.Host.StepSeconds(0.5f);
        Assert.Null(model.target);

        ally.ChangeLife(15f, 0f);
        bed.Host.Step();
        Assert.Same(ally.SceneObject, model.target);

        // Two heals of 10 cover the 15 lost, and life stops at 100. The ally stays the target
        // although it is full again.
        bed.Host.StepSeconds(3f);
        Assert.Equal(100f, ally.life);
        Assert.Same(ally.SceneObject, model.target);

        ally.Transform.Position = new Vector3(-10f, 0f, 0f);
        bed.Host.Step();
        Assert.Null(model.target);
    }

    [Fact]
    public void Of_two_allies_the_one_that_is_hurt_later_but_stands_further_back_takes_over()
    {
        var healer = Healer();
        var near = bed.Dummy(true, -0.5f, life: 1000f);
        var far = bed.Dummy(true, -2f, life: 1000f);
        bed.Host.Step();
        var model = (UnitHealModel)healer.Attack.model!;

        near.ChangeLife(500f, 0f);
        bed.Host.Step();
        Assert.Same(near.SceneObject, model.target);

        // The far ally lacks 1 life and the near one 500, so position decides here, not the amount
        // missing.
        far.life = 999f;
        bed.Host.Step();
        Assert.Same(far.SceneObject, model.target);
    }

    [Fact]
    public void An_enemy_at_full_life_still_makes_a_full_healer_stand()
    {
        var healer = Healer();
        var foe = bed.Dummy(false, -1f);
        bed.Host.StepSeconds(0.2f);

        Assert.Same(foe.SceneObject, ((UnitHealModel)healer.Attack.model!).enemy);
    }

    /// <summary>
    /// Each row holds a name, a change and the mark expected afterwards. "Hit and healed back" goes
    /// from 100 to 90, and the heal of 50 is capped at 100, so the mark returns; raising only the
    /// full life to 200 leaves 100 of 200 and no mark.
    /// </summary>
    public static TheoryData<string, Action<UnitLifeComponent>, bool> Changes => new()
    {
        { "started", _ => { }, true },
        { "hit", l => l.ChangeLife(10f, 0f), false },
        { "hit and healed back", l => { l.ChangeLife(10f, 0f); l.ChangeLife(-50f, 0f); }, true },
        { "life written", l => l.life = 3f, false },
        { "full life raised", l => l.maxLife = 200f, false },
        { "raised and written", l => { l.maxLife = 200f; l.life = 200f; }, true },
        { "written before its full life", l => { l.life = 200f; l.maxLife = 200f; }, true },
        // A heal area's lookup does not ask whether the life is enabled, so neither does the mark.
        { "disabled", l => l.Enabled = false, true },
        { "removed", l => l.SceneObject.RemoveComponent(l), false },
        { "dead at a full life of 0", l => { l.maxLife = 0f; l.life = 0f; }, false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_body_is_marked_exactly_while_its_life_is_full(string change, Action<UnitLifeComponent> apply, bool marked)
    {
        var life = bed.Dummy(true, 0f, life: 100f);
        bed.Host.Step();
        // Fetched before the change, because the "removed" case takes the life off its object.
        var body = life.SceneObject.GetComponent<Collider2D>()!;

        bed.Host.Build(() => apply(life));
        bed.Host.Step();

        Assert.True(marked == body.Marked, change);
    }

    [Fact]
    public void A_life_on_its_way_out_marks_nothing_even_when_refilled()
    {
        var life = bed.Dummy(true, 0f, life: 100f);
        bed.Host.Step();
        var body = life.SceneObject.GetComponent<Collider2D>()!;
        // Starts as true so that the test passes only if the mark was really read inside the
        // Build.
        var marked = true;

        bed.Host.Build(() =>
        {
            life.ChangeLife(10f, 0f);
            life.SceneObject.RemoveComponent(life);
            life.life = 100f;
            // Read within the same Build, straight after the refill, so a mark set even briefly
            // would show.
            marked = body.Marked;
        });

        Assert.False(marked);
    }

    [Fact]
    public void A_copy_of_a_unit_marks_its_own_body_and_leaves_the_original_marked()
    {
        var original = bed.Dummy(true, 0f, life: 100f);
        bed.Host.Step();
        UnitLifeComponent copy = null!;
        bed.Host.Build(() => copy = SceneObject.Instantiate(original.SceneObject, new Vector3(3f, 0f, 0f)).GetComponent<UnitLifeComponent>()!);
        bed.Host.Step();
        var copyBody = copy.SceneObject.GetComponent<Collider2D>()!;
        Assert.True(copyBody.Marked);

        // No step follows, so the mark has to drop at once, and only on the copy's body.
        copy.ChangeLife(10f, 0f);

        Assert.False(copyBody.Marked);
        Assert.True(original.SceneObject.GetComponent<Collider2D>()!.Marked);
    }
}
