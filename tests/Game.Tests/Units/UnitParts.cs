/*
 * Assembles a complete unit from engine components and keeps typed handles so tests can tune and
 * inspect it. Build makes the root with its body, animator and unit components, then hangs a
 * trigger box for the attack area on a child object. Side and attack kind decide layers, tag,
 * facing and the sign of the attack value. UnitTestBed.Unit calls it inside a Host.Build batch and
 * applies the test's tuning in that same batch, so the values set here are only defaults.
 */
using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Game.Tests.Units;

/// <summary>One unit built in code with every component a unit template gives it, and handles on them.</summary>
public sealed class UnitParts
{
    public required SceneObject Root { get; init; }
    public required UnitLifeComponent Life { get; init; }
    public required UnitAttackController Attack { get; init; }
    public required UnitMoveController Move { get; init; }
    public required UnitToughnessComponent Toughness { get; init; }
    public required Animator Animator { get; init; }
    public required BoxCollider2D Body { get; init; }
    public required BoxCollider2D Area { get; init; }

    /// <summary>
    /// Read from the transform on each access, so it follows the unit as the simulation advances.
    /// </summary>
    public Vector3 Position => Root.Transform.Position;

    /// <summary>Builds the unit in the current batch; the area spans 0 to range in front (a healer's 3 more behind).</summary>
    public static UnitParts Build(bool player, float x, UnitAttackController.AttackType kind, float range)
    {
        var side = player ? UnitLayers.Player : UnitLayers.Enemy;
        var root = new SceneObject(player ? "Ally" : "Foe") { Layer = UnitLayers.Index(side) };
        if (!player) root.Tag = "Enemy";
        root.Transform.Position = new Vector3(x, 0f, 0f);
        var body = root.AddComponent<BoxCollider2D>();
        body.Size = new Vector2(0.5f, 1f);
        root.AddComponent<Rigidbody2D>().IsKinematic = true;
        var animator = root.AddComponent<Animator>();
        animator.Controller = UnitTestBed.UnitController();
        root.AddComponent<UnitAnimatorComponent>();
        var life = root.AddComponent<UnitLifeComponent>();
        life.maxLife = 100f;
        var attack = root.AddComponent<UnitAttackController>();
        attack.attackType = kind;
        // A healer's attack value is negative, the opposite sign of the other kinds.
        attack.attack = kind == UnitAttackController.AttackType.Heal ? -10f : 10f;
        attack.happenAttackTime = 0.4f;
        attack.interval = 1f;
        var move = root.AddComponent<UnitMoveController>();
        move.direction = new Vector3(player ? 1f : -1f, 0f, 0f);
        var toughness = root.AddComponent<UnitToughnessComponent>();
        toughness.maxToughness = 10f;
        root.AddComponent<UnitEventController>();
        if (kind == UnitAttackController.AttackType.Archer) root.AddComponent<UnitWeaponShotComponent>();

        var healer = kind == UnitAttackController.AttackType.Heal;
        // The area has a layer of its own, apart from the body's, chosen by side and by whether
        // the unit heals.
        var rangeLayer = healer
            ? (player ? UnitLayers.PlayerHealRange : UnitLayers.EnemyHealRange)
            : (player ? UnitLayers.PlayerRange : UnitLayers.EnemyRange);
        var areaObject = new SceneObject("AttackRange", root.Transform) { Layer = UnitLayers.Index(rangeLayer) };
        areaObject.AddComponent<UnitAttackRange>();
        var area = areaObject.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        var extra = healer ? 3f : 0f;
        var facing = player ? 1f : -1f;
        area.Size = new Vector2(range + extra, 1f);
        // The offset is the box's centre, mirrored by facing. For a non-healing enemy with range
        // 1.5 the width is 1.5 and the centre -0.75, so the area covers -1.5 to 0.
        area.Offset = new Vector2(facing * (range * 0.5f - extra), 0f);
        return new UnitParts
        {
            Root = root, Life = life, Attack = attack, Move = move, Toughness = toughness, Animator = animator, Body = body, Area = area,
        };
    }
}
