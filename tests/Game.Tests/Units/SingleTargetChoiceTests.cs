/*
 * Checks the rule by which a single attacker's model accepts or refuses a newly reported unit.
 * Each row puts the attacker at 0, the held unit at 2 and the candidate at its own x, brings the
 * held one into its state, then reports the candidate and compares the model's target.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Units;

public sealed class SingleTargetChoiceTests : IDisposable
{
    private readonly UnitTestBed bed = new();

    public void Dispose() => bed.Dispose();

    public enum Held
    {
        None,
        Living,
        Dead,
        Removed,
    }

    [Theory]
    [InlineData(Held.None, false, 2f, true)]
    [InlineData(Held.Living, true, 1f, true)]
    [InlineData(Held.Living, true, 3f, false)]
    [InlineData(Held.Living, false, 1f, false)]
    [InlineData(Held.Dead, true, 3f, true)]
    [InlineData(Held.Dead, false, 1f, false)]
    [InlineData(Held.Removed, true, 3f, true)]
    public void A_reported_unit_becomes_the_target_only_when_none_is_held_or_it_lives_and_is_closer_or_the_held_one_is_gone(
        Held held, bool candidateLives, float candidateX, bool taken)
    {
        var attacker = bed.Dummy(true, 0f);
        var kept = bed.Dummy(false, 2f);
        var candidate = bed.Dummy(false, candidateX);
        // Life takes its maximum on the first step, so the zeros below must be written after it.
        bed.Host.Step();
        var model = new UnitSingleAttackModel(attacker.Transform, null);
        if (held != Held.None) model.SetTargetIfNeeded(kept.SceneObject);
        if (held == Held.Dead) kept.life = 0f;
        if (held == Held.Removed) SceneObject.Destroy(kept.SceneObject);
        if (!candidateLives) candidate.life = 0f;

        model.SetTargetIfNeeded(candidate.SceneObject);
        // A repeated report must leave the choice as it was.
        model.SetTargetIfNeeded(candidate.SceneObject);

        Assert.Same(taken ? candidate.SceneObject : held == Held.None ? null : kept.SceneObject, model.target);
    }
}
