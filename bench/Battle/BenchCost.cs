/*
 * Adds a component without state or callbacks, which only lengthens its object's component list.
 */
using LaneCross.Engine;

namespace LaneCross.Bench.Battle;

internal sealed class BenchCost : Component
{
}
