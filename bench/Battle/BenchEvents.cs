// Stand-in for a unit component that does nothing per frame, as most of them do.
using LaneCross.Engine;

namespace LaneCross.Bench.Battle;

internal sealed class BenchEvents : Component
{
}
