/*
 * Builds the scene that BattleFrameBenchmark steps. Build lays the units out along x, alternating
 * sides, then adds one shot per five units. Unit gives each a body, its parts and a child trigger
 * area; Shot gives each projectile a trigger box and a starting velocity. BattleLayers.Apply has
 * to run first, so that areas and shots meet only the other side's bodies.
 */
using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Bench.Battle;

/// <summary>
/// A lane packed with two armies standing in each other's attack areas, plus projectiles flying through.
/// Units keep a fixed spacing, so the number of overlaps per area stays the same as the army grows.
/// </summary>
internal static class BattleScene
{
    public const float Spacing = 0.25f;

    public static void Build(int units)
    {
        var laneEnd = units * Spacing;
        for (var i = 0; i < units; i++)
        {
            var player = i % 2 == 0;
            Unit(player, i * Spacing);
        }

        // Integer division: 100 units get 20 shots, one every 1.25 along the lane, and fewer than
        // five units get none.
        for (var i = 0; i < units / 5; i++)
        {
            var player = i % 2 == 0;
            Shot(player, i * 5 * Spacing + 0.1f, laneEnd);
        }
    }

    private static void Unit(bool player, float x)
    {
        var unit = new SceneObject(player ? "PlayerUnit" : "EnemyUnit")
        {
            Layer = player ? BattleLayers.Player : BattleLayers.Enemy,
        };
        unit.Transform.Position = new Vector3(x, 0f, 0f);
        unit.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 1f);
        unit.AddComponent<Rigidbody2D>().IsKinematic = true;
        unit.AddComponent<BenchLife>();
        unit.AddComponent<BenchAttack>();
        unit.AddComponent<BenchMover>().Direction = player ? 1f : -1f;
        unit.AddComponent<BenchToughness>();
        unit.AddComponent<BenchAnimator>();
        unit.AddComponent<BenchEvents>();
        if (player)
        {
            unit.AddComponent<BenchCost>();
        }

        var range = new SceneObject("AttackRange", unit.Transform)
        {
            Layer = player ? BattleLayers.PlayerRange : BattleLayers.EnemyRange,
        };
        var area = range.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(2f, 1f);
        // Shifted by half its width, the area reaches 2 ahead of the unit's centre: a player at 3
        // covers 3 to 5, an enemy there 1 to 3.
        area.Offset = new Vector2(player ? 1f : -1f, 0f);
    }

    private static void Shot(bool player, float x, float laneEnd)
    {
        var shot = new SceneObject("Shot") { Layer = player ? BattleLayers.PlayerShot : BattleLayers.EnemyShot };
        shot.Transform.Position = new Vector3(x, 0.5f, 0f);
        var area = shot.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(0.3f, 0.1f);
        var body = shot.AddComponent<Rigidbody2D>();
        // Without gravity the shot stays at height 0.5, where its box (0.45 to 0.55) still
        // overlaps the bodies, whose tops are at 0.5.
        body.GravityScale = 0f;
        body.Velocity = new Vector2(player ? 20f : -20f, 0f);
        shot.AddComponent<BenchShot>().LaneEnd = laneEnd;
    }
}
