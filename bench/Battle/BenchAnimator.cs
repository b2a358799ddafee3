/*
 * Counts its own updates, giving each unit another cheap per-frame call.
 */
using LaneCross.Engine;

namespace LaneCross.Bench.Battle;

internal sealed class BenchAnimator : Component
{
    public int Frame;

    protected internal override void Update() => Frame++;
}
