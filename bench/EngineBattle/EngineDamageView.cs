using LaneCross.Engine;

namespace LaneCross.Bench.EngineBattle;

/// <summary>Receives "OnDamage" like the damage popup does; adds up instead of copying a popup.</summary>
internal sealed class EngineDamageView : Component
{
    public float shown;
    public int hits;

    private void OnDamage(float damage)
    {
        shown += damage;
        hits++;
    }
}
