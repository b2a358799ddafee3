using System.Numerics;
using LaneCross.Engine;
using SQLite;
using Talvor.Database.Schema;

namespace LaneCross.Game.Tests.Battle.Flow;

/// <summary>
/// Plain unit templates for battle tests, so they never depend on how the shipped units look: one per card of the
/// database under "Prefabs/Unit/Test&lt;unit_id&gt;" (its cost from m_unit; mana and spell cards carry their
/// component), and enemies "Prefabs/Enemy/TestFoe" and "Prefabs/Enemy/TestFoe2". The database's prefab names are
/// pointed at the cards.
/// </summary>
public static class FixtureUnits
{
    public const string Foe = "TestFoe";
    public const string OtherFoe = "TestFoe2";
    public const float SpellDamage = 100f;

    /// <summary>The sorting order of a unit's one sprite in the template.</summary>
    public const int LookOrder = 1;

    public static string CardPrefab(int unitId) => "Test" + unitId;

    public static void Register(SQLiteConnection db)
    {
        foreach (var unit in db.Table<MstUnit>().ToList())
        {
            var row = unit;
            Templates.Register(CardManager.UnitFolder + CardPrefab(row.unit_id), () => Card(row));
        }
        db.Execute("UPDATE m_unit SET prefab = 'Test' || unit_id");
        Templates.Register(EnemySpawnManager.EnemyFolder + Foe, () => Unit(Foe, player: false));
        Templates.Register(EnemySpawnManager.EnemyFolder + OtherFoe, () => Unit(OtherFoe, player: false));
    }

    private static SceneObject Card(MstUnit row)
    {
        var root = Unit(CardPrefab(row.unit_id), player: true);
        root.AddComponent<UnitCostController>().cost = row.cost;
        if (row.sort_type == 4) root.AddComponent<ManaUnitController>();
        if (row.sort_type == 5) root.AddComponent<SpellUnitCointroller>().damage = SpellDamage;
        return root;
    }

    private static SceneObject Unit(string name, bool player)
    {
        var root = new SceneObject(name) { Layer = UnitLayers.Index(player ? UnitLayers.Player : UnitLayers.Enemy) };
        if (!player) root.Tag = "Enemy";
        root.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 1f);
        root.AddComponent<UnitLifeComponent>().maxLife = 100f;
        var attack = root.AddComponent<UnitAttackController>();
        attack.attack = 10f;
        attack.happenAttackTime = 0.4f;
        attack.interval = 1f;
        root.AddComponent<UnitMoveController>().direction = new Vector3(player ? 1f : -1f, 0f, 0f);
        root.AddComponent<UnitToughnessComponent>().maxToughness = 10f;
        root.AddComponent<UnitEventController>();
        new SceneObject("Look", root.Transform).AddComponent<SpriteRenderer>().SortingOrder = LookOrder;
        var area = new SceneObject(GameUtils.AttackRangeName, root.Transform)
        {
            Layer = UnitLayers.Index(player ? UnitLayers.PlayerRange : UnitLayers.EnemyRange),
        };
        area.AddComponent<UnitAttackRange>();
        var box = area.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1f, 1f);
        box.Offset = new Vector2(player ? 0.5f : -0.5f, 0f);
        return root;
    }
}
