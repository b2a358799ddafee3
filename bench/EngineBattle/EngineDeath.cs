using LaneCross.Bench.Battle;
using LaneCross.Engine;

namespace LaneCross.Bench.EngineBattle;

/// <summary>
/// The death handler: the body collider goes off (so other areas report the exit and drop the unit as a target),
/// the unit's parts stop, the object is removed after the death delay and its slot refilled.
/// </summary>
internal sealed class EngineDeath : Component
{
    public float destroyTime = 1.5f;
    public int slot;
    public EngineReinforcements? reinforcements;

    private void OnDeath()
    {
        GetComponent<Animator>()?.SetTrigger("death");
        GetComponent<BoxCollider2D>()!.Enabled = false;
        GetComponent<BenchMover>()!.Enabled = false;
        var attack = GetComponent<EngineAttack>()!;
        attack.Enabled = false;
        attack.StopCoroutine(attack.attackSequence);
        GetComponent<BenchToughness>()!.Enabled = false;
        SceneObject.Destroy(SceneObject, destroyTime);
        reinforcements?.Refill(slot, destroyTime);
    }
}
