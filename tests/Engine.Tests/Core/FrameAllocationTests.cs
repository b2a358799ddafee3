/*
 * Checks that a warmed-up frame allocates no managed memory. Fifty components count their update
 * callbacks while each runs a coroutine cycling through four kinds of wait, and the thread's
 * allocation counter is read on both sides of sixty further frames.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

public sealed class FrameAllocationTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Busy : Component
    {
        /// <summary>
        /// One shared wait object, so yielding it in the loop creates nothing during the measured
        /// frames.
        /// </summary>
        private static readonly Wait Tenth = new WaitForSeconds(0.1f);
        public int Calls;

        protected internal override void Update() => Calls++;
        protected internal override void LateUpdate() => Calls++;
        protected internal override void FixedUpdate() => Calls++;

        public IEnumerator<Wait?> Cycle()
        {
            while (true)
            {
                yield return null;
                yield return Wait.EndOfFrame;
                yield return Wait.FixedStep;
                yield return Tenth;
                Calls++;
            }
        }
    }

    [Fact]
    public void Frames_of_updating_components_and_waiting_sequences_allocate_nothing_once_warmed_up()
    {
        var parts = new List<Busy>();
        for (var i = 0; i < 50; i++)
        {
            var busy = new SceneObject("busy").AddComponent<Busy>();
            busy.StartCoroutine(busy.Cycle());
            parts.Add(busy);
        }

        // One-time costs, such as first calls and list growth, land in these frames, before the
        // counter is read.
        host.Step(60);
        var calls = parts[0].Calls;
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against an empty pass: zero bytes would also result if no callback ran.
        Assert.True(parts[0].Calls > calls);
    }
}
