/*
 * Drives frames in which a wait condition or a world system throws, then checks what still ran.
 * Small counting components show how far each frame got, and the world's error count shows how
 * often the fault was reported. Each test builds its objects first, steps the host, and only then
 * reads the counters.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

/// <summary>Game code that throws is reported and costs only its own work: the rest of the frame still runs.</summary>
public sealed class FrameLoopErrorTests : IDisposable
{
    /// <summary>
    /// The tests read their counters after Step returns, so a callback's exception must be recorded
    /// by the world and not leave Step.
    /// </summary>
    private readonly HeadlessHost host = new() { RethrowCallbackErrors = false };
    private readonly CapturedLog log = new();

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
    }

    private sealed class Counter : Component
    {
        public int Updates;
        public int LateUpdates;
        protected internal override void Update() => Updates++;
        protected internal override void LateUpdate() => LateUpdates++;
    }

    private sealed class Waiter : Component
    {
        public bool Resumed;

        public IEnumerator<Wait?> WaitOn(Wait wait)
        {
            yield return wait;
            Resumed = true;
        }
    }

    private sealed class BrokenWait : CustomWait
    {
        public override bool KeepWaiting => throw new InvalidOperationException("broken wait");
    }

    /// <summary>
    /// The cases are plain names, and Broken builds a new wait from each one. Its last arm takes
    /// "CustomWait" and any other name.
    /// </summary>
    public static TheoryData<string> BrokenWaits => new() { "WaitUntil", "WaitWhile", "CustomWait" };

    private static Wait Broken(string kind) => kind switch
    {
        "WaitUntil" => new WaitUntil(() => throw new InvalidOperationException("broken condition")),
        "WaitWhile" => new WaitWhile(() => throw new InvalidOperationException("broken condition")),
        _ => new BrokenWait(),
    };

    [Theory]
    [MemberData(nameof(BrokenWaits))]
    public void A_wait_whose_condition_throws_stops_only_its_sequence(string kind)
    {
        var counter = new SceneObject("counter").AddComponent<Counter>();
        var broken = new SceneObject("broken").AddComponent<Waiter>();
        var healthy = new SceneObject("healthy").AddComponent<Waiter>();
        broken.StartCoroutine(broken.WaitOn(Broken(kind)));
        healthy.StartCoroutine(healthy.WaitOn(Wait.NextFrame));

        // Two frames separate the outcomes: LateUpdates of 2 shows that both frames reached their
        // late phase, while an error count of 1 shows that the broken wait was not asked again in
        // the second.
        host.Step();
        host.Step();

        Assert.True(healthy.Resumed);
        Assert.False(broken.Resumed);
        Assert.Equal(2, counter.LateUpdates);
        Assert.Equal(1, host.World.CallbackErrorCount);
    }

    private sealed class ThrowingSystem : IWorldSystem
    {
        public void BeforeUpdate(World world) => throw new InvalidOperationException("system failed");
    }

    [Fact]
    public void A_failing_world_system_is_reported_and_the_frame_goes_on()
    {
        var counter = new SceneObject("counter").AddComponent<Counter>();
        // The result is dropped because the call itself puts the system into the world, whose next
        // frame then runs BeforeUpdate.
        host.World.GetSystem<ThrowingSystem>();
        host.Step();
        Assert.Equal(1, counter.Updates);
        Assert.Equal(1, counter.LateUpdates);
        Assert.Equal(1, host.World.CallbackErrorCount);
    }
}
