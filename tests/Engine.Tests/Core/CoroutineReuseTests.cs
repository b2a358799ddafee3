/*
 * Checks what happens when an ended coroutine's handle is passed to StartCoroutine along with a
 * new routine. If the handle can be reused, the same object comes back running the new routine;
 * otherwise a separate handle is returned and the old sequence is untouched. Reuse needs a
 * sequence that ended in an earlier frame on the same component. The tests tell these outcomes
 * apart by handle identity and by the marks the routines leave.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

public sealed class CoroutineReuseTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Runner : Component
    {
        public List<string> Marks { get; } = new();

        public IEnumerator<Wait?> Once(string mark)
        {
            Marks.Add(mark);
            yield break;
        }

        /// <summary>
        /// Yields before marking, so starting it leaves no mark and each later step adds one.
        /// </summary>
        public IEnumerator<Wait?> Ticks(string mark)
        {
            while (true)
            {
                yield return null;
                Marks.Add(mark);
            }
        }
    }

    private static Runner NewRunner() => new SceneObject("runner").AddComponent<Runner>();

    [Fact]
    public void An_ended_sequence_let_go_of_runs_the_new_routine_under_the_same_handle_and_stops_by_its_new_name()
    {
        var runner = NewRunner();
        var first = runner.StartCoroutine(runner.Once("once"));
        // Once ends as soon as it starts, but its handle can be taken over only from a later
        // frame, hence this step.
        host.Step();

        var again = runner.StartCoroutine(runner.Ticks("tick"), first);
        host.Step(3);
        // The name is that of the new routine's iterator method; the handle began life under Once.
        runner.StopCoroutine("Ticks");
        host.Step(2);

        Assert.Same(first, again);
        Assert.False(again.IsRunning);
        // One mark from the first routine, three from the three steps, and none from the two steps
        // after the stop.
        Assert.Equal(["once", "tick", "tick", "tick"], runner.Marks);
    }

    public enum Refusal
    {
        StillRunning,
        EndedThisFrame,
        OtherOwner,
    }

    [Theory]
    [InlineData(Refusal.StillRunning)]
    [InlineData(Refusal.EndedThisFrame)]
    [InlineData(Refusal.OtherOwner)]
    public void A_handle_that_cannot_be_taken_over_leaves_its_sequence_alone_and_the_new_one_runs_on_its_own(Refusal refusal)
    {
        var runner = NewRunner();
        var other = NewRunner();
        var old = refusal switch
        {
            Refusal.StillRunning => runner.StartCoroutine(runner.Ticks("old")),
            Refusal.EndedThisFrame => runner.StartCoroutine(runner.Once("once")),
            _ => other.StartCoroutine(other.Once("once")),
        };
        // Lets the frame of the ending pass, so the different owner is the one remaining reason to
        // refuse.
        if (refusal == Refusal.OtherOwner) host.Step();

        var started = runner.StartCoroutine(runner.Ticks("new"), old);
        host.Step(2);

        Assert.NotSame(old, started);
        Assert.True(started.IsRunning);
        Assert.Equal(refusal == Refusal.StillRunning, old.IsRunning);
        Assert.Equal(2, runner.Marks.Count(m => m == "new"));
        // In the running case the old Ticks marks on both steps. The other cases use Once, which
        // writes a different mark, so the count of "old" is 0.
        Assert.Equal(refusal == Refusal.StillRunning ? 2 : 0, runner.Marks.Count(m => m == "old"));
    }

    [Fact]
    public void Stopping_every_sequence_of_a_component_stops_one_started_in_an_old_place()
    {
        var runner = NewRunner();
        var first = runner.StartCoroutine(runner.Once("once"));
        host.Step();
        var again = runner.StartCoroutine(runner.Ticks("tick"), first);

        runner.StopAllCoroutines();
        host.Step(2);

        Assert.False(again.IsRunning);
        // Ticks would have marked on the first of the two steps, so an empty result shows that the
        // reused handle was still among the component's sequences.
        Assert.DoesNotContain("tick", runner.Marks);
    }
}
