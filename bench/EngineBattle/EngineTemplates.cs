/*
 * Builds the objects that EngineReinforcements turns into templates and copies into the lane. Shot
 * templates are made first, because Unit stores one in each archer's launcher, and a single
 * controller from UnitController serves the units of both sides. Names tie the pieces together:
 * the curves address the child "Body", and the triggers "attack" and "death" are the ones
 * EngineAttack and EngineDeath set.
 */
using System.Numerics;
using LaneCross.Bench.Battle;
using LaneCross.Engine;

namespace LaneCross.Bench.EngineBattle;

/// <summary>The unit and shot templates: the shape of a game unit (body, attack area child, animated picture child).</summary>
internal static class EngineTemplates
{
    /// <summary>
    /// Leaves the unit at the origin, since each copy gets its place from its slot. EngineDeath
    /// expects the box collider, mover, attack and toughness without checking for null, so removing
    /// one here breaks the death handling.
    /// </summary>
    public static SceneObject Unit(bool player, bool archer, SceneObject shot, AnimatorController controller)
    {
        var unit = new SceneObject(player ? "PlayerUnit" : "EnemyUnit")
        {
            Layer = player ? BattleLayers.Player : BattleLayers.Enemy,
        };
        unit.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 1f);
        unit.AddComponent<Rigidbody2D>().IsKinematic = true;
        var life = unit.AddComponent<EngineLife>();
        life.maxLife = EngineReinforcements.MaxLife;
        // Takes 2 off each hit: the default attack of 12 does 10 damage, so a full life of 600
        // lasts 60 hits.
        life.defense = 2f;
        var attack = unit.AddComponent<EngineAttack>();
        attack.archer = archer;
        unit.AddComponent<BenchMover>().Direction = player ? 1f : -1f;
        unit.AddComponent<BenchToughness>();
        unit.AddComponent<Animator>().Controller = controller;
        unit.AddComponent<EngineDamageView>();
        unit.AddComponent<EngineDeath>();
        if (archer)
        {
            var launcher = unit.AddComponent<EngineShotLauncher>();
            launcher.weapon = shot;
            // The sign sends the shot toward the other side; the upward part is the same for both.
            launcher.shotForce = new Vector2(player ? 1000f : -1000f, 100f);
        }

        if (player)
        {
            unit.AddComponent<BenchCost>();
        }

        // A separate child, because the area needs another layer than the body.
        var range = new SceneObject("AttackRange", unit.Transform)
        {
            Layer = player ? BattleLayers.PlayerRange : BattleLayers.EnemyRange,
        };
        var area = range.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(2f, 1f);
        area.Offset = new Vector2(player ? 1f : -1f, 0f);

        var body = new SceneObject("Body", unit.Transform);
        body.AddComponent<SpriteRenderer>().SortingOrder = player ? 10 : 0;
        return unit;
    }

    /// <summary>
    /// Sets no velocity or damage: the launcher gives each copy both when it fires.
    /// </summary>
    public static SceneObject Shot(bool player)
    {
        var shot = new SceneObject("Shot") { Layer = player ? BattleLayers.PlayerShot : BattleLayers.EnemyShot };
        var area = shot.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(0.3f, 0.1f);
        shot.AddComponent<Rigidbody2D>();
        shot.AddComponent<EngineWeapon>();
        shot.AddComponent<SpriteRenderer>();
        return shot;
    }

    /// <summary>Idle, attack and death states driving the picture child, with an attack event nobody receives.</summary>
    public static AnimatorController UnitController()
    {
        var controller = new AnimatorController("Unit").AddBool("walk").AddTrigger("attack").AddTrigger("death");
        var idle = controller.AddState("idle", new AnimationClip("idle", 1f, loop: true)
            .AddCurve("Body", AnimatedProperty.LocalScaleY, CurveInterpolation.Linear, new Keyframe(0f, 1f), new Keyframe(0.5f, 1.05f), new Keyframe(1f, 1f)));
        idle.AddTransition("attack").WhenTrigger("attack");
        // The clip's 0.6 s matches the default wind-up plus recovery in EngineAttack, with the
        // swing at its furthest at 0.3 s, when the hit falls. The damage comes from that
        // coroutine, not from the clip.
        var attack = controller.AddState("attack", new AnimationClip("attack", 0.6f)
            .AddCurve("Body", AnimatedProperty.RotationZ, CurveInterpolation.Linear, new Keyframe(0f, 0f), new Keyframe(0.3f, -20f), new Keyframe(0.6f, 0f))
            .AddEvent(0.3f, "OnAttackFrame"));
        attack.AddTransition("idle").AfterExitTime(1f);
        // The fade takes 1 s and the default death delay is 1.5 s, so the picture is fully
        // transparent before the object is removed.
        controller.AddState("death", new AnimationClip("death", 1f)
            .AddCurve("Body", AnimatedProperty.ColorA, CurveInterpolation.Linear, new Keyframe(0f, 1f), new Keyframe(1f, 0f)));
        // Starts from any state, so a death also cuts an attack short; barring the self-transition
        // keeps the fade from restarting.
        controller.AddAnyStateTransition("death").WhenTrigger("death").CanTransitionToSelf = false;
        return controller;
    }
}
