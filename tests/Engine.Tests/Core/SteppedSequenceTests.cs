/*
 * Runs a small SteppedSequence through its whole life: two steps that wait, one that ends it, a
 * call after the end, and a restart. Countdown records each index it is given, which shows when
 * the base class calls Step.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Core;

public sealed class SteppedSequenceTests
{
    private sealed class Countdown : SteppedSequence<Countdown>
    {
        public readonly List<int> Steps = [];

        protected override bool Step(int index)
        {
            Steps.Add(index);
            // Current is left alone here, so the null seen after the end comes from the base
            // class. The next MoveNext returns false without calling Step, and Steps stays at 0,
            // 1, 2.
            if (index == 2) return false;
            Current = WaitForSeconds.Of(1f);
            return true;
        }
    }

    [Fact]
    public void A_sequence_ends_at_the_step_that_says_so_stays_ended_and_starts_over_from_its_first_step()
    {
        var sequence = new Countdown();

        Assert.True(sequence.MoveNext());
        Assert.True(sequence.MoveNext());
        Assert.False(sequence.MoveNext());
        Assert.Null(sequence.Current);
        Assert.False(sequence.MoveNext());
        Assert.Equal([0, 1, 2], sequence.Steps);

        Assert.Same(sequence, sequence.Restart());
        Assert.True(sequence.MoveNext());
        Assert.NotNull(sequence.Current);
        Assert.Equal([0, 1, 2, 0], sequence.Steps);
    }
}
