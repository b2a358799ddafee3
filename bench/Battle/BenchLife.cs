/*
 * Holds the life that BenchAttack requires to be above zero before taking a target.
 */
using LaneCross.Engine;

namespace LaneCross.Bench.Battle;

internal sealed class BenchLife : Component
{
    public float Life = 100f;
}
