/*
 * Enter and stay reports both go through Consider, which fills Target only while it is empty. The
 * exit of that same object empties it, so a later stay report can pick a new one without a fresh
 * enter.
 */
using LaneCross.Engine;

namespace LaneCross.Bench.Battle;

/// <summary>Keeps the first reported living target, like the single-target attack.</summary>
internal sealed class BenchAttack : Component, ITriggerHandler2D
{
    public SceneObject? Target;
    public int Reports;

    public void OnTriggerEnter2D(Collider2D other) => Consider(other);

    public void OnTriggerStay2D(Collider2D other) => Consider(other);

    public void OnTriggerExit2D(Collider2D other)
    {
        if (ReferenceEquals(Target, other.SceneObject))
        {
            Target = null;
        }
    }

    private void Consider(Collider2D other)
    {
        Reports++;
        if (Target is null && other.GetComponent<BenchLife>() is { Life: > 0f })
        {
            Target = other.SceneObject;
        }
    }
}
