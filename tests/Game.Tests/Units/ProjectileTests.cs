/*
 * Follows arrows from launch to removal: start, speed, damage, effect, sound and lifetime. Arrow
 * builds a template and Archer hands it, with the attack values, to a unit's
 * UnitWeaponShotComponent. Shots come either from the archer fighting while the host steps or from
 * a direct call to OnShot. Results are read from the target's life, from counts of objects by name
 * and from the sound last played.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Units;

public sealed class ProjectileTests : IDisposable
{
    private readonly UnitTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Built detached, so the template itself is not counted among the arrows on the field.
    /// </summary>
    private static SceneObject Arrow(string layer = UnitLayers.PlayerShot) => Templates.BuildDetached(() =>
    {
        var root = new SceneObject("Arrow") { Layer = UnitLayers.Index(layer) };
        var area = root.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(0.3f, 0.1f);
        root.AddComponent<Rigidbody2D>().Mass = 1f;
        root.AddComponent<WeaponComponent>();
        return root;
    });

    /// <summary>
    /// The defaults suit a plain hit; hiddenTime is how many seconds an arrow that hits nothing
    /// stays.
    /// </summary>
    private UnitParts Archer(float yOffset = 0.2f, SoundManager.SEData se = SoundManager.SEData.ArrowHit, float hiddenTime = 1f)
    {
        var arrow = Arrow();
        var hit = UnitTestBed.EffectTemplate("ArrowHit");
        return bed.Unit(true, 0f, UnitAttackController.AttackType.Archer, range: 3f, tune: u =>
        {
            var shot = u.Root.GetComponent<UnitWeaponShotComponent>()!;
            shot.weapon = arrow;
            shot.yOffset = yOffset;
            shot.hiddenTime = hiddenTime;
            u.Attack.attack = 12f;
            u.Attack.magicAttack = 3f;
            u.Attack.se = se;
            u.Attack.HitEffect = hit;
        });
    }

    [Fact]
    public void A_shot_starts_above_the_unit_at_depth_zero_and_leaves_at_twenty_and_two_units_a_second()
    {
        var archer = Archer(yOffset: 1f);
        // The depth of 4 must not carry over to the arrow, while the height adds up: 0.25 + 1 =
        // 1.25.
        archer.Root.Transform.Position = new Vector3(0.5f, 0.25f, 4f);
        bed.Host.Step();

        archer.Root.GetComponent<UnitWeaponShotComponent>()!.OnShot(SoundManager.SEData.None);
        // Looked up before the next step, so the position is still the starting one. Single also
        // fails if more than one arrow was made.
        var arrow = World.Current!.Roots.Single(o => o.Name == "Arrow");
        Assert.Equal(new Vector3(0.5f, 1.25f, 0f), arrow.Transform.Position);
        bed.Host.Step();

        var velocity = arrow.GetComponent<Rigidbody2D>()!.Velocity;
        Assert.Equal(20f, velocity.X, 3);
        Assert.Equal(2f, velocity.Y, 3);
    }

    [Fact]
    public void An_archers_shot_hits_the_first_body_it_touches_with_the_archers_values_and_is_gone()
    {
        var target = bed.Dummy(false, 2.5f);
        target.defense = 2f;
        Archer();

        bed.Host.StepSeconds(0.6f);

        // Attack 12 less defence 2 gives 10, and the magic 3 meets no defence, leaving 987. The
        // exact value also rules out a second hit in this time.
        Assert.Equal(1000f - 10f - 3f, target.life);
        Assert.Equal(0, UnitTestBed.Count("Arrow"));
        Assert.Equal(1, UnitTestBed.Count("ArrowHit"));
        Assert.Equal(SoundManager.SEData.ArrowHit, UnitTestBed.PlayedOn(3));
    }

    [Fact]
    public void A_shot_passes_through_a_collider_without_a_life()
    {
        var target = bed.Dummy(false, 2.8f);
        bed.Host.Build(() =>
        {
            // The rock stands between archer and target and shares the enemy layer, so only its
            // missing life can let the arrow through.
            var rock = new SceneObject("Rock") { Layer = UnitLayers.Index(UnitLayers.Enemy) };
            rock.Transform.Position = new Vector3(1f, 0f, 0f);
            rock.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 2f);
        });
        Archer();

        bed.Host.StepSeconds(0.7f);

        Assert.True(target.life < 1000f);
    }

    [Fact]
    public void A_shot_that_hits_nothing_is_removed_after_its_time_even_when_its_archer_is_gone()
    {
        // Moved five units up, out of the arrow's path.
        bed.Dummy(false, 2.5f).SceneObject.Transform.Position = new Vector3(2.5f, 5f, 0f);
        var archer = Archer(hiddenTime: 0.5f);
        bed.Host.Step();
        archer.Root.GetComponent<UnitWeaponShotComponent>()!.OnShot(SoundManager.SEData.None);
        // The archer goes right after the shot, so the arrow has to count down its time without
        // it.
        SceneObject.Destroy(archer.Root);
        Assert.Equal(1, UnitTestBed.Count("Arrow"));

        // 0.4 s is short of the 0.5 s set above; with the next 0.2 s the time is over.
        bed.Host.StepSeconds(0.4f);
        Assert.Equal(1, UnitTestBed.Count("Arrow"));
        bed.Host.StepSeconds(0.2f);

        Assert.Equal(0, UnitTestBed.Count("Arrow"));
    }

    [Fact]
    public void An_archer_whose_sound_is_none_hits_silently()
    {
        var target = bed.Dummy(false, 2.5f);
        Archer(se: SoundManager.SEData.None);

        bed.Host.StepSeconds(0.6f);

        // Proves that the arrow did hit, so the silence below is not just a miss.
        Assert.True(target.life < 1000f);
        Assert.Equal(SoundManager.SEData.None, UnitTestBed.PlayedOn(3));
    }

    [Fact]
    public void An_archer_without_a_launcher_is_refused_when_its_template_is_checked()
    {
        // This root has the archer attack type but no UnitWeaponShotComponent, so nothing on it
        // receives OnShot, and the reported problem must name that message.
        var template = Templates.BuildDetached(() =>
        {
            var root = new SceneObject("Bowless");
            root.AddComponent<UnitAttackController>().attackType = UnitAttackController.AttackType.Archer;
            return root;
        });

        Assert.Contains(TemplateChecks.Problems(template), p => p.Contains("OnShot", StringComparison.Ordinal));
    }
}
