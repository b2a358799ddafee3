/*
 * Lets shipped templates fight between two bases and checks the outcome after some simulated
 * seconds. The constructor prepares assets, templates, canvas and bases; Release then puts a unit
 * on the field with numbers chosen by the test, so results do not depend on the balance data.
 * Dispose also fails a test during which a callback raised an error.
 */
using System.Numerics;
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Units;

/// <summary>The shipped templates on a small field: two bases, the world canvas, units given their numbers by hand.</summary>
public sealed class ShippedUnitsFightTests : IDisposable
{
    private readonly UnitTestBed bed = new();

    public ShippedUnitsFightTests()
    {
        // Gravity and the assets directory are static and shared with other tests, so they are set
        // here for each test. Registration has to come before Release, which looks templates up by
        // path.
        Physics2D.Gravity = Physics2D.DefaultGravity;
        Application.SetAssetsDirectory(RepositoryFiles.Assets);
        GameTemplates.Register();
        bed.WorldCanvas();
        bed.Base(true, -8f, 500f);
        bed.Base(false, 8f, 500f);
    }

    public void Dispose()
    {
        // Read while the world still exists, but asserted after the bed is disposed, so a failure
        // does not leave the bed behind.
        var errors = bed.Host.World.CallbackErrorCount;
        bed.Dispose();
        Assert.Equal(0, errors);
    }

    /// <summary>
    /// Player units get their numbers through a level row, where life is cut to a whole number.
    /// Other templates have their components written directly, and there the range argument has no
    /// effect.
    /// </summary>
    private SceneObject Release(string path, float x, float life, float attack, float magicAttack = 0f, float range = 1f, float speed = 1f)
    {
        SceneObject unit = null!;
        bed.Host.Build(() => unit = SceneObject.Instantiate(Templates.Get(path), new Vector3(x, 0f, 0f)));
        if (path.StartsWith("Prefabs/Unit/", StringComparison.Ordinal))
        {
            // As a dealt card is made: its level row also sizes its area.
            GameUtils.SetUnitParameter(unit, new MstUnitLevelParameter { life = (int)life, attack = attack, magic_attack = magicAttack, agility = speed, range = range });
            return unit;
        }
        // Only the full life is set, and the current life follows from it: the mage test reads 470
        // after one strike of 30 on 500.
        unit.GetComponent<UnitLifeComponent>()!.maxLife = life;
        var fight = unit.GetComponent<UnitAttackController>()!;
        fight.attack = attack;
        fight.magicAttack = magicAttack;
        unit.GetComponent<UnitMoveController>()!.speed = speed;
        return unit;
    }

    [Fact]
    public void A_soldier_and_a_goblin_walk_meet_fight_and_the_loser_is_removed_with_its_label()
    {
        var infantry = Release("Prefabs/Unit/Infantry", -2f, life: 120f, attack: 30f);
        var goblin = Release("Prefabs/Enemy/Goblin", 2f, life: 80f, attack: 5f);

        // 80 life needs at least three hits of 30, so the time covers the walk and several blows.
        bed.Host.StepSeconds(8f);

        Assert.False(goblin.Exists());
        Assert.True(infantry.Exists());
        Assert.True(infantry.GetComponent<UnitLifeComponent>()!.life < 120f);
        var canvas = SceneObject.Find("WorldCanvas")!.Transform;
        // Just the winner's label may remain; labels already removed are left out of the count.
        var labels = Enumerable.Range(0, canvas.ChildCount).Select(canvas.GetChild).Count(c => c.Owner.Name == "LifeLabel" && c.Owner.Exists());
        Assert.Equal(1, labels);
    }

    [Fact]
    public void An_archer_brings_down_an_enemy_from_afar_with_its_arrows()
    {
        // Both stand still four units apart, within the archer's range of 5. The goblin never gets
        // close, which is why the archer must end with all 90 life.
        var archer = Release("Prefabs/Unit/Archer", -2f, life: 90f, attack: 20f, range: 5f, speed: 0f);
        var goblin = Release("Prefabs/Enemy/Goblin", 2f, life: 60f, attack: 5f, speed: 0f);

        bed.Host.StepSeconds(8f);

        Assert.False(goblin.Exists());
        Assert.Equal(90f, archer.GetComponent<UnitLifeComponent>()!.life);
    }

    [Fact]
    public void A_healer_behind_a_hurt_soldier_heals_it()
    {
        var soldier = Release("Prefabs/Unit/ShieldSoldier", 0f, life: 200f, attack: 1f, speed: 0f);
        Release("Prefabs/Unit/Monk", 1.5f, life: 100f, attack: -15f, range: 3f, speed: 0f);
        bed.Host.Step();
        // Lowered only after a first step, once the soldier has started with its full life.
        soldier.GetComponent<UnitLifeComponent>()!.life = 100f;

        bed.Host.StepSeconds(3f);

        // One heal of 15 gives 115; more heals may fit into three seconds, hence the lower bound.
        Assert.True(soldier.GetComponent<UnitLifeComponent>()!.life >= 115f);
    }

    [Fact]
    public void A_mage_strikes_every_enemy_in_its_area_at_once()
    {
        // With no plain attack, the strike is the magic 30 alone. Both goblins stand inside the
        // range of 3, and 470 means that each was hit exactly once.
        Release("Prefabs/Unit/FireMage", 0f, life: 100f, attack: 0f, magicAttack: 30f, range: 3f, speed: 0f);
        var near = Release("Prefabs/Enemy/Goblin", 2f, life: 500f, attack: 0f, speed: 0f);
        var far = Release("Prefabs/Enemy/Goblin", 2.8f, life: 500f, attack: 0f, speed: 0f);

        bed.Host.StepSeconds(1f);

        Assert.Equal(470f, near.GetComponent<UnitLifeComponent>()!.life);
        Assert.Equal(470f, far.GetComponent<UnitLifeComponent>()!.life);
    }

    [Fact]
    public void Every_effect_plays_once_and_removes_itself()
    {
        // Taken from the registered paths, so a new effect is tested automatically, but the
        // expected count of 11 below must then be raised.
        var effects = Templates.Paths.Where(p => p.StartsWith("Prefabs/Effect/", StringComparison.Ordinal)).ToList();
        var made = new List<SceneObject>();
        bed.Host.Build(() => made.AddRange(effects.Select(e => SceneObject.Instantiate(Templates.Get(e), Vector3.Zero))));

        bed.Host.StepSeconds(3f);

        Assert.Equal(11, effects.Count);
        Assert.All(made, e => Assert.False(e.Exists(), e.Name));
    }
}
