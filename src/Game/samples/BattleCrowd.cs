using System.Numerics;
using LaneCross.Engine;
using Talvor.Database.Schema;

/// <summary>
/// A full field for measuring the battle: every fighting card of the shipped templates against every ordinary
/// enemy, two armies of equal size meeting in the middle of the lane, and each unit replaced at its side's edge
/// once its body has been removed, so the field holds the same number for as long as it runs. Everyone gets the
/// same statistics through the game's own paths (a card's level row, a timeline line's values): the templates
/// decide how each one fights, and neither side gains ground.
/// </summary>
public sealed class BattleCrowd : Component
{
    public const string AllyFolder = "Prefabs/Unit/";
    public const float Edge = 8f;
    public const float Life = 400f;

    [NotCopied] private SceneObject[] allyKinds = [];
    [NotCopied] private SceneObject[] foeKinds = [];
    [NotCopied] private SceneObject?[] slots = [];
    private int summoned;
    private int released;

    /// <summary>Units made so far, the first army included.</summary>
    public int UnitsMade => summoned + released;

    /// <summary>Makes the crowd's object and its first <paramref name="units"/> units, half on each side.</summary>
    public static BattleCrowd Deploy(int units)
    {
        var crowd = new SceneObject("BattleCrowd").AddComponent<BattleCrowd>();
        crowd.allyKinds = Kinds(AllyFolder, IsFightingCard);
        crowd.foeKinds = Kinds(EnemySpawnManager.EnemyFolder, IsOrdinaryEnemy);
        crowd.slots = new SceneObject?[units];
        var perSide = Math.Max(1, units / 2);
        for (var slot = 0; slot < units; slot++)
        {
            var rank = slot / 2;
            crowd.slots[slot] = crowd.Make(slot, 0.5f + rank * (Edge - 0.5f) / perSide);
        }
        return crowd;
    }

    protected override void Update()
    {
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (!slots[slot].Exists()) slots[slot] = Make(slot, Edge + slot % 10 * 0.1f);
        }
    }

    // Even slots are the player's, odd ones the enemy's; each side walks in from its own end of the lane.
    private SceneObject Make(int slot, float distance)
    {
        var ally = slot % 2 == 0;
        var kinds = ally ? allyKinds : foeKinds;
        var index = ally ? summoned++ : released++;
        var unit = SceneObject.Instantiate(kinds[index % kinds.Length], new Vector3(ally ? -distance : distance, 0f, 0f));
        if (ally)
        {
            GameUtils.SetUnitParameter(unit, Statistics(unit));
            GameUtils.SetUnitOrderInLayer(unit, index * 10);
        }
        else
        {
            Release(unit);
            GameUtils.SetUnitOrderInLayer(unit, index * 100);
        }
        return unit;
    }

    private static MstUnitLevelParameter Statistics(SceneObject unit)
    {
        var kind = unit.GetComponent<UnitAttackController>()!.attackType;
        return new MstUnitLevelParameter
        {
            level = 1,
            life = (int)Life,
            attack = kind == UnitAttackController.AttackType.Heal ? -5f : 10f,
            magic_attack = kind == UnitAttackController.AttackType.Range ? 8f : 0f,
            agility = 1f,
            range = kind switch
            {
                UnitAttackController.AttackType.Archer => 5f,
                UnitAttackController.AttackType.Range or UnitAttackController.AttackType.Heal => 3f,
                _ => 1f,
            },
            toughness = 30,
            decrease_toughness = 5,
        };
    }

    // What a timeline line gives an enemy; its attack area is its template's.
    private static void Release(SceneObject unit)
    {
        var attack = unit.GetComponent<UnitAttackController>()!;
        attack.attack = attack.attackType == UnitAttackController.AttackType.Heal ? -5f : 10f;
        attack.magicAttack = attack.attackType == UnitAttackController.AttackType.Range ? 8f : 0f;
        attack.decreaseToughness = 5f;
        unit.GetComponent<UnitLifeComponent>()!.maxLife = Life;
        unit.GetComponent<UnitToughnessComponent>()!.maxToughness = 30f;
        unit.GetComponent<UnitMoveController>()!.speed = 1f;
    }

    private static SceneObject[] Kinds(string folder, Func<SceneObject, bool> fits) =>
        Templates.Paths.Where(p => p.StartsWith(folder, StringComparison.Ordinal) && p.Length > folder.Length && p[folder.Length] != '_')
            .Order(StringComparer.Ordinal).Select(Templates.Get).Where(fits).ToArray();

    private static bool IsFightingCard(SceneObject t) =>
        t.GetComponent<UnitAttackController>() is not null && t.GetComponent<UnitMoveController>() is not null
        && t.GetComponent<ManaUnitController>() is null && t.GetComponent<SpellUnitCointroller>() is null;

    // A battle brings one boss at a time, not a crowd of them.
    private static bool IsOrdinaryEnemy(SceneObject t) =>
        t.GetComponent<UnitAttackController>() is not null
        && !(t.GetComponent<UnitFigure>()?.rig.StartsWith("Bosses/", StringComparison.Ordinal) ?? false);
}
