/*
 * Pins down the normal life of a component: waking, starting, the order of callbacks within a
 * frame, disabling and removal. Recorder keeps a list of the callbacks it receives, and the tests
 * build it through the host, step frames and compare the list. Other small components cover fields
 * set before Awake, the number of physics steps, objects created in the middle of a frame, and
 * errors.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = new();

        protected internal override void Awake() => Calls.Add("Awake");
        protected internal override void OnEnable() => Calls.Add("OnEnable");
        protected internal override void Start() => Calls.Add("Start");
        protected internal override void Update() => Calls.Add("Update");
        protected internal override void LateUpdate() => Calls.Add("LateUpdate");
        protected internal override void FixedUpdate() => Calls.Add("FixedUpdate");
        protected internal override void OnDisable() => Calls.Add("OnDisable");
        protected internal override void OnDestroy() => Calls.Add("OnDestroy");
    }

    private sealed class FixedCounter : Component
    {
        public int Steps;
        protected internal override void FixedUpdate() => Steps++;
    }

    [Fact]
    public void Callbacks_run_created_enabled_start_then_fixed_update_late_and_teardown()
    {
        Recorder recorder = null!;
        // Awake and OnEnable have run by the time Build returns, while Start waits for the first
        // frame.
        host.Build(() => recorder = new SceneObject("a").AddComponent<Recorder>());
        Assert.Equal(new[] { "Awake", "OnEnable" }, recorder.Calls);

        host.Step(); // 1/30 s holds one 0.02 s physics step
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate" }, recorder.Calls);

        recorder.Calls.Clear();
        SceneObject.Destroy(recorder.SceneObject);
        host.Step();
        // The filter keeps only OnDisable and OnDestroy, so the test does not depend on whether
        // the object still gets its frame callbacks in the frame that removes it.
        Assert.Equal(new[] { "OnDisable", "OnDestroy" }, recorder.Calls.Where(c => c.StartsWith("On")).ToArray());
        Assert.True(recorder.IsDestroyed);
    }

    [Fact]
    public void Fields_set_in_a_batch_are_visible_to_awake()
    {
        int seen = 0;
        // AddComponent inside a batch does not wake the component at once; Awake runs when the
        // batch ends. If it ran inside AddComponent, Seen would still be null, nothing would be
        // reported and seen would stay 0.
        host.Build(() =>
        {
            var probe = new SceneObject("p").AddComponent<AwakeProbe>();
            probe.Value = 7;
            probe.Seen = v => seen = v;
        });
        Assert.Equal(7, seen);
    }

    private sealed class AwakeProbe : Component
    {
        public int Value;
        public Action<int>? Seen;
        protected internal override void Awake() => Seen?.Invoke(Value);
    }

    /// <summary>
    /// Thirty frames of 1/30 s make one second of real time. Scaled time divided by the 0.02 s step
    /// gives the count: 1 s gives 50, 2 s gives 100, 0.5 s gives 25, and a scale of 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(1f, 30, 50)]
    [InlineData(2f, 30, 100)]
    [InlineData(0f, 30, 0)]
    [InlineData(0.5f, 30, 25)]
    public void Physics_steps_follow_scaled_time(float scale, int frames, int expectedSteps)
    {
        FixedCounter counter = null!;
        // Built before the scale changes and before any frame runs, so the counter sees the
        // physics steps of all the frames counted.
        host.Build(() => counter = new SceneObject("c").AddComponent<FixedCounter>());
        Time.Scale = scale;
        host.Step(frames);
        Assert.Equal(expectedSteps, counter.Steps);
    }

    [Fact]
    public void Deactivating_calls_on_disable_and_reactivating_on_enable_without_a_second_start()
    {
        Recorder recorder = null!;
        host.Build(() => recorder = new SceneObject("a").AddComponent<Recorder>());
        host.Step();
        recorder.Calls.Clear();
        recorder.SceneObject.SetActive(false);
        // A whole frame passes while the object is inactive. OnEnable directly follows OnDisable
        // in the list, which shows that this frame called nothing on it.
        host.Step();
        recorder.SceneObject.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "OnDisable", "OnEnable" }, recorder.Calls.Take(2));
        Assert.DoesNotContain("Start", recorder.Calls);
        // The last entry shows that frame callbacks came back after reactivation, not merely
        // OnEnable.
        Assert.Equal("LateUpdate", recorder.Calls[^1]);
    }

    [Fact]
    public void A_component_added_to_an_inactive_object_wakes_when_the_object_activates()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var child = new SceneObject("child", parent.Transform);
        var recorder = child.AddComponent<Recorder>();
        // The child was never switched off itself; its parent's state alone keeps the new
        // component from waking. Activating the parent then wakes it within the SetActive call,
        // with no frame needed.
        Assert.Empty(recorder.Calls);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, recorder.Calls);
    }

    [Fact]
    public void An_object_created_during_update_starts_on_the_next_frame()
    {
        Spawner spawner = null!;
        host.Build(() => spawner = new SceneObject("s").AddComponent<Spawner>());
        host.Step();
        Assert.NotNull(spawner.Spawned);
        // The object was created during this frame's Update, and joining the same pass would have
        // given it an Update already. It has to wait for the next frame, where Start and Update
        // both arrive.
        Assert.DoesNotContain("Update", spawner.Spawned!.Calls);
        host.Step();
        Assert.Contains("Start", spawner.Spawned.Calls);
        Assert.Contains("Update", spawner.Spawned.Calls);
    }

    private sealed class Spawner : Component
    {
        public Recorder? Spawned;
        /// <summary>
        /// Spawns only once, so the second frame examines the same recorder as the first.
        /// </summary>
        protected internal override void Update() => Spawned ??= new SceneObject("spawned").AddComponent<Recorder>();
    }

    [Fact]
    public void An_error_in_one_callback_is_logged_and_other_components_still_run()
    {
        // Lets Step return after the exception, so that the count, the other component and the log
        // can be examined.
        host.RethrowCallbackErrors = false;
        using var log = new CapturedLog();
        Recorder recorder = null!;
        host.Build(() =>
        {
            // The thrower is built before the recorder, so a pass over components in creation
            // order meets the fault first and has to carry on to reach "good".
            new SceneObject("bad").AddComponent<Thrower>();
            recorder = new SceneObject("good").AddComponent<Recorder>();
        });
        host.Step();
        Assert.Equal(1, host.World.CallbackErrorCount);
        Assert.Contains("Update", recorder.Calls);
        // The log line must be enough to find the fault: it names the callback, the component type
        // and the object, and carries the exception's own text.
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Update of Thrower on \"bad\"") && l.Message.Contains("boom"));
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
