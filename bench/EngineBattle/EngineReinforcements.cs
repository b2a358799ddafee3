using System.Numerics;
using LaneCross.Bench.Battle;
using LaneCross.Engine;

namespace LaneCross.Bench.EngineBattle;

/// <summary>
/// Fills every slot of the lane with a copy of its side's template and refills a slot once its dead unit has gone.
/// The first army's life is spread out so that deaths come at a steady rate from the start.
/// </summary>
internal sealed class EngineReinforcements : Component
{
    public const float MaxLife = 600f;

    private readonly Queue<(int Slot, double At)> due = new();
    private readonly Random random = new(7);
    private SceneObject[] templates = [];

    public EngineReinforcements Deploy(int units)
    {
        due.EnsureCapacity(units);
        var shots = new[]
        {
            Engine.Templates.BuildDetached(() => EngineTemplates.Shot(player: true)),
            Engine.Templates.BuildDetached(() => EngineTemplates.Shot(player: false)),
        };
        var controller = EngineTemplates.UnitController();
        templates = new SceneObject[4];
        for (var kind = 0; kind < 4; kind++)
        {
            var player = kind % 2 == 0;
            var archer = kind >= 2;
            templates[kind] = Engine.Templates.BuildDetached(() => EngineTemplates.Unit(player, archer, shots[player ? 0 : 1], controller));
        }

        for (var slot = 0; slot < units; slot++)
        {
            var unit = Spawn(slot);
            unit.GetComponent<EngineLife>()!.maxLife = 1f + (float)random.NextDouble() * (MaxLife - 1f);
            unit.GetComponent<EngineAttack>()!.firstDelay = (float)random.NextDouble();
        }

        return this;
    }

    /// <summary>Called at a death: the slot is filled again once the body is removed.</summary>
    public void Refill(int slot, float after) => due.Enqueue((slot, Time.Elapsed + after + 0.05));

    protected internal override void Update()
    {
        while (due.Count > 0 && due.Peek().At <= Time.Elapsed)
        {
            Spawn(due.Dequeue().Slot);
        }
    }

    private SceneObject Spawn(int slot)
    {
        var player = slot % 2 == 0;
        var archer = slot % 5 == 0;
        var kind = (player ? 0 : 1) + (archer ? 2 : 0);
        var begun = EngineBattleCounters.Now;
        var unit = SceneObject.Instantiate(templates[kind], new Vector3(slot * BattleScene.Spacing, 0f, 0f));
        EngineBattleCounters.UnitBytes += EngineBattleCounters.Now - begun;
        var death = unit.GetComponent<EngineDeath>()!;
        death.slot = slot;
        death.reinforcements = this;
        EngineBattleCounters.UnitsCreated++;
        return unit;
    }
}
