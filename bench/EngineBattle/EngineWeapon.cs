using LaneCross.Bench.Messages;
using LaneCross.Engine;

namespace LaneCross.Bench.EngineBattle;

/// <summary>The shot: the first body with life it touches takes the hit, and the shot goes.</summary>
internal sealed class EngineWeapon : Component, ITriggerHandler2D
{
    public float attack;
    public BenchSound se;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.Exists() || other.GetComponent<EngineLife>() is not { } life)
        {
            return;
        }

        life.ChangeLife(attack);
        SceneObject.Destroy(SceneObject);
    }
}
