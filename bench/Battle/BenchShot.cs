using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Bench.Battle;

/// <summary>A projectile: counts hits and wraps around at the lane's ends so the scene stays steady.</summary>
internal sealed class BenchShot : Component, ITriggerHandler2D
{
    public float LaneEnd;
    public int Hits;

    public void OnTriggerEnter2D(Collider2D other) => Hits++;

    protected internal override void Update()
    {
        var position = Transform.Position;
        if (position.X > LaneEnd)
        {
            Transform.Position = new Vector3(0f, position.Y, position.Z);
        }
        else if (position.X < 0f)
        {
            Transform.Position = new Vector3(LaneEnd, position.Y, position.Z);
        }
    }
}
