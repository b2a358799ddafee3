using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Bench.Battle;

/// <summary>Walks toward the other side and turns back now and then, so the sweep has to re-sort.</summary>
internal sealed class BenchMover : Component
{
    public float Direction = 1f;
    private float clock;

    protected internal override void Update()
    {
        var dt = Time.DeltaTime;
        clock += dt;
        if (clock >= 1f)
        {
            clock = 0f;
            Direction = -Direction;
        }

        Transform.LocalPosition += new Vector3(Direction * 0.5f * dt, 0f, 0f);
    }
}
