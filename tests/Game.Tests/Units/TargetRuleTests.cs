/*
 * Pins down which reported object the single, area, archer and heal models hold on to. Reports are
 * written as short text, turned into objects on a chosen layer and passed straight to a model in
 * order, without waiting for a unit's area to find them. Results are read from the model's target
 * or list, and from whether it says it can attack.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Units;

/// <summary>Which reported object each attack model takes, given as "x:life/max" per report, in report order.</summary>
public sealed class TargetRuleTests : IDisposable
{
    private readonly UnitTestBed bed = new();

    public void Dispose() => bed.Dispose();

    private SceneObject Reported(string layer, string spec)
    {
        var parts = spec.Split(':', '/');
        var o = new SceneObject("Reported") { Layer = UnitLayers.Index(layer) };
        o.Transform.Position = new Vector3(float.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), 0f, 0f);
        // Splitting "3:-:-" gives a dash as the second part, which makes an object without a life
        // component; "2:5/50" gives 5 of 50.
        if (parts.Length > 1 && parts[1] != "-")
        {
            var life = o.AddComponent<UnitLifeComponent>();
            life.life = float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            life.maxLife = float.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture);
        }
        return o;
    }

    private List<SceneObject> ReportAll(UnitAttackController.IUnitAttackController model, string layer, string reports)
    {
        var objects = new List<SceneObject>();
        bed.Host.Build(() => objects.AddRange(reports.Split(' ').Select(r => Reported(layer, r))));
        foreach (var o in objects) model.SetTargetIfNeeded(o);
        return objects;
    }

    private Transform Origin()
    {
        Transform origin = null!;
        bed.Host.Build(() => origin = new SceneObject("Self").Transform);
        return origin;
    }

    /// <summary>
    /// A first report is held even if it is dead or has no life, as in "3:-:-", but a living one
    /// then replaces it from farther away, 4 against 3. Among the living the distance counts
    /// without its sign, so -2 ties with 2 and the earlier one stays.
    /// </summary>
    [Theory]
    [InlineData("2:50/50 1.5:50/50", 1)]
    [InlineData("1.5:50/50 2:50/50", 0)]
    [InlineData("2:50/50 -2:50/50", 0)]
    [InlineData("3:0/50 4:50/50", 1)]
    [InlineData("3:-:- 4:50/50", 1)]
    [InlineData("3:50/50 1:0/50", 0)]
    [InlineData("3:-:-", 0)]
    public void A_single_attacker_takes_the_nearest_living_report_and_keeps_its_target_on_a_tie(string reports, int expected)
    {
        var model = new UnitSingleAttackModel(Origin(), null);

        var objects = ReportAll(model, UnitLayers.Enemy, reports);

        Assert.Same(objects[expected], model.target);
    }

    [Fact]
    public void A_single_attacker_loses_a_target_that_leaves_and_takes_the_next_report()
    {
        var model = new UnitSingleAttackModel(Origin(), null);
        var objects = ReportAll(model, UnitLayers.Enemy, "2:50/50 1.5:50/50");

        // The unit at 1.5 is the target. The one at 2 was passed over and is not remembered, so it
        // has to be reported again to be taken.
        model.removeTargetIfNeeded(objects[1]);
        Assert.False(model.EnableAttack());
        model.SetTargetIfNeeded(objects[0]);

        Assert.Same(objects[0], model.target);
        Assert.True(model.HasTarget());
    }

    [Fact]
    public void No_model_takes_another_units_attack_area()
    {
        var origin = Origin();
        UnitAttackController.IUnitAttackController[] models =
        [
            new UnitSingleAttackModel(origin, null), new UnitRangeAttackModel(1f, origin, null),
            new UnitArcherModel(), new UnitHealModel(origin.Owner, null, "Enemy"),
        ];
        foreach (var model in models)
        {
            ReportAll(model, UnitLayers.EnemyRange, "0.5:50/50");
            // This one is hurt, 40 of 50, so full life is not what keeps a healer from it.
            ReportAll(model, UnitLayers.PlayerHealRange, "0.5:40/50");
            Assert.False(model.EnableAttack(), model.GetType().Name);
        }
    }

    /// <summary>
    /// The start distance is 1 and includes 1 itself. A dead unit at 0.5 does not count, nor does a
    /// living one at 3.
    /// </summary>
    [Theory]
    [InlineData("0.8:50/50 3:50/50", true)]
    [InlineData("3:50/50", false)]
    [InlineData("1:50/50", true)]
    [InlineData("0.5:0/50 3:50/50", false)]
    public void An_area_attacker_starts_once_a_living_report_is_within_its_start_distance(string reports, bool starts)
    {
        var model = new UnitRangeAttackModel(1f, Origin(), null);

        ReportAll(model, UnitLayers.Enemy, reports);

        Assert.Equal(starts, model.EnableAttack());
        Assert.Equal(starts, model.HasTarget());
    }

    [Fact]
    public void An_area_hit_strikes_every_reported_unit_whatever_its_distance_and_drops_the_dead()
    {
        var model = new UnitRangeAttackModel(1f, Origin(), null);
        var objects = ReportAll(model, UnitLayers.Enemy, "0.8:50/50 3:50/50 2:5/50");

        // Only the unit at 0.8 is within the start distance of 1, yet the 10 is taken from all
        // three: 50 to 40 twice, and 5 to -5, which drops that unit from the list.
        model.Attack(10f, 0f, 99f);

        Assert.Equal([40f, 40f, -5f], objects.Select(o => o.GetComponent<UnitLifeComponent>()!.life));
        Assert.Equal(objects.Take(2), model.targetList);
    }

    [Fact]
    public void An_area_attacker_lists_each_unit_once()
    {
        var model = new UnitRangeAttackModel(1f, Origin(), null);
        var objects = ReportAll(model, UnitLayers.Enemy, "0.8:50/50");

        model.SetTargetIfNeeded(objects[0]);

        Assert.Single(model.targetList);
    }

    /// <summary>
    /// Full allies are passed over, so 50/50 at -3 does not displace 40/50 at 1. With equal x the
    /// first report stays, even if the second has less life, 30 against 40.
    /// </summary>
    [Theory]
    [InlineData("2:40/50 -1:40/50", 1)]
    [InlineData("-1:40/50 2:40/50", 0)]
    [InlineData("2:50/50 -1:40/50", 1)]
    [InlineData("1:40/50 1:30/50", 0)]
    [InlineData("1:40/50 -3:50/50", 0)]
    public void A_healer_takes_the_hurt_ally_with_the_smallest_x(string reports, int expected)
    {
        var healer = Origin().Owner;
        var model = new UnitHealModel(healer, null, "Enemy");

        var objects = ReportAll(model, UnitLayers.Player, reports);

        Assert.Same(objects[expected], model.target);
    }

    [Fact]
    public void A_healer_never_takes_a_base()
    {
        var model = new UnitHealModel(Origin().Owner, null, "Enemy");
        SceneObject camp = null!;
        bed.Host.Build(() =>
        {
            camp = Reported(UnitLayers.Player, "0:10/100");
            camp.Tag = "BaseCamp";
        });

        model.SetTargetIfNeeded(camp);

        Assert.Null(model.target);
    }

    [Fact]
    public void A_full_healer_with_only_an_enemy_in_its_area_stands_but_has_nothing_to_heal()
    {
        UnitParts healer = bed.Unit(true, 0f, UnitAttackController.AttackType.Heal);
        bed.Host.Step();
        var model = (UnitHealModel)healer.Attack.model!;

        var enemy = ReportAll(model, UnitLayers.Enemy, "1:50/50")[0];

        // The enemy is kept apart from the heal target: it makes the attack ready, so the unit
        // stands, while HasTarget stays false.
        Assert.Same(enemy, model.enemy);
        Assert.True(model.EnableAttack());
        Assert.False(model.HasTarget());
        model.removeTargetIfNeeded(enemy);
        Assert.False(model.EnableAttack());
    }

    [Fact]
    public void A_healed_target_is_kept_and_a_full_ally_does_not_replace_it()
    {
        var model = new UnitHealModel(Origin().Owner, null, "Enemy");
        var objects = ReportAll(model, UnitLayers.Player, "1:40/50");

        // From 40 the heal of 20 stops at the maximum of 50, so the held ally is now full too. The
        // newcomer at -2 has a smaller x but is not hurt and must not win.
        model.Attack(-20f, 0f, 0f);
        ReportAll(model, UnitLayers.Player, "-2:50/50");

        Assert.Equal(50f, objects[0].GetComponent<UnitLifeComponent>()!.life);
        Assert.Same(objects[0], model.target);
    }

    /// <summary>
    /// Life plays no part here: an object without any at -1 beats a full one at 2. Equal x keeps
    /// the earlier report.
    /// </summary>
    [Theory]
    [InlineData("2:50/50 -1:-:-", 1)]
    [InlineData("-1:50/50 2:0/50", 0)]
    [InlineData("1:50/50 1:10/50", 0)]
    public void An_archer_keeps_the_report_with_the_smallest_x_whatever_its_life(string reports, int expected)
    {
        var model = new UnitArcherModel();

        var objects = ReportAll(model, UnitLayers.Enemy, reports);

        Assert.Same(objects[expected], model.target);
        model.removeTargetIfNeeded(objects[expected]);
        Assert.False(model.EnableAttack());
    }
}
