/*
 * Measures one world step of a crowd whose size stays constant. Setup points the engine at the
 * repository's assets and a temporary data folder, registers the templates, builds the canvas and
 * driver, releases the units and runs 300 frames before anything is timed. Release overrides the
 * template's figures so that the fight goes on without deaths. Cleanup undoes this in order:
 * background loading, host, folder.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using LaneCross.Engine;

namespace LaneCross.Bench.Units;

/// <summary>
/// One 1/30 s frame of two armies of the shipped templates locked in melee, archers and mages behind, with the
/// world canvas showing every hit. Lives are huge so the crowd stays the same size.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(ShortInProcessConfig))]
public class ShippedUnitsFrameBenchmark
{
    private static readonly string[] AllyKinds = ["Prefabs/Unit/Infantry", "Prefabs/Unit/ShieldSoldier", "Prefabs/Unit/Archer", "Prefabs/Unit/ApprenticeMage", "Prefabs/Unit/Monk"];
    private static readonly string[] FoeKinds = ["Prefabs/Enemy/Goblin", "Prefabs/Enemy/Raider", "Prefabs/Enemy/GoblinArcher", "Prefabs/Enemy/GoblinShaman", "Prefabs/Enemy/RoyalCleric"];

    private HeadlessHost host = null!;
    private string data = "";

    [Params(300)]
    public int Units { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // Comes before the asset, data and template calls because creating a host resets the
        // engine.
        host = new HeadlessHost();
        data = Path.Combine(Path.GetTempPath(), "lanecross-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        Application.SetAssetsDirectory(Path.Combine(RepositoryFolder.Find(), "assets"));
        Application.SetDataDirectory(data);
        GameTemplates.Register();
        host.Build(() =>
        {
            UIKit.WorldCanvas("WorldCanvas", 0.025f);
            var driver = new SceneObject("GameManager");
            driver.AddComponent<GameManager>();
            driver.AddComponent<TimeControl>();
        });
        host.Build(() =>
        {
            // Even numbers become allies and odd ones foes, both with rank i / 2: 300 units give
            // two armies with ranks 0 to 149.
            for (var i = 0; i < Units; i++) Release(i % 2 == 0, i / 2);
        });
        // Ten seconds: every start has run, the armies have met and the popups come and go at their steady rate.
        host.Step(300);
    }

    private void Release(bool ally, int rank)
    {
        var kinds = ally ? AllyKinds : FoeKinds;
        // Cycles through the five kinds, so 150 ranks hold 30 of each.
        var kind = kinds[rank % kinds.Length];
        // Rank 0 stands 0.5 from the centre and each further rank 0.05 behind it: rank 149 is at
        // 7.95, negative for allies.
        var x = (ally ? -1f : 1f) * (0.5f + rank * 0.05f);
        var unit = SceneObject.Instantiate(LaneCross.Engine.Templates.Get(kind), new Vector3(x, 0f, 0f));
        unit.GetComponent<UnitLifeComponent>()!.maxLife = 1e9f;
        var attack = unit.GetComponent<UnitAttackController>()!;
        // Healers get a negative attack value, which the area code below also uses to recognise
        // them.
        attack.attack = attack.attackType == UnitAttackController.AttackType.Heal ? -5f : 10f;
        attack.magicAttack = attack.attackType == UnitAttackController.AttackType.Range ? 8f : 0f;
        attack.decreaseToughness = 5f;
        unit.GetComponent<UnitMoveController>()!.speed = 1f;
        unit.GetComponent<UnitToughnessComponent>()!.maxToughness = 30f;
        // Only allies have their attack area resized; foes keep the one from their template.
        if (ally)
        {
            var area = unit.Transform.Find("AttackRange")!.Owner.GetComponent<BoxCollider2D>()!;
            var range = attack.attackType switch
            {
                UnitAttackController.AttackType.Archer => 5f,
                UnitAttackController.AttackType.Range or UnitAttackController.AttackType.Heal => 3f,
                _ => 1f,
            };
            var extra = attack.attack < 0 ? 3f : 0f;
            area.Size = area.Size with { X = range + extra };
            // An archer's area is 5 wide with offset 2.5 and spans 0 to 5. A healer has range 3
            // and extra 3, so width 6 and offset -1.5 span -4.5 to 1.5, mostly behind it.
            area.Offset = area.Offset with { X = range * 0.5f - extra };
        }
        // Orders lie ten apart from rank to rank, and an ally and a foe of equal rank share a
        // number.
        GameUtils.SetUnitOrderInLayer(unit, rank * 10);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Waits first, so that no clip is still loading when the host and the data folder go away.
        BackgroundClipLoader.WaitUntilIdle();
        host.Dispose();
        // A folder that cannot be deleted is left in the temp directory rather than failing the
        // run.
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }

    [Benchmark]
    public void Frame() => host.World.Step(HeadlessHost.DefaultFrameTime);
}
