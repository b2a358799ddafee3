/*
 * Keeps the colliders from enter, stay and exit reports in separate lists, in order of arrival,
 * and lets a test run its own code on each enter.
 */
using LaneCross.Engine;

namespace LaneCross.Engine.Tests.Physics;

/// <summary>Counts the trigger reports its object hears.</summary>
public sealed class TriggerRecorder : Component, ITriggerHandler2D
{
    public List<Collider2D> Entered { get; } = new();

    public List<Collider2D> Stayed { get; } = new();

    public List<Collider2D> Exited { get; } = new();

    public Action<Collider2D>? OnEnter { get; set; }

    public void OnTriggerEnter2D(Collider2D other)
    {
        // Recorded before the callback, so the entry remains even if that throws.
        Entered.Add(other);
        OnEnter?.Invoke(other);
    }

    public void OnTriggerStay2D(Collider2D other) => Stayed.Add(other);

    public void OnTriggerExit2D(Collider2D other) => Exited.Add(other);
}
