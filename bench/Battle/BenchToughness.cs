/*
 * Holds one number and has no callbacks; EngineDeath disables it with the unit's other parts.
 */
using LaneCross.Engine;

namespace LaneCross.Bench.Battle;

internal sealed class BenchToughness : Component
{
    public float Toughness = 10f;
}
