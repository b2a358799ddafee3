/*
 * Covers how coroutines start, wait, resume and stop, with frames advanced by hand through the
 * host. Routines on Runner record the frame they finish in or append marks, and the tests compare
 * these with exact frame counts. The host's default frame is a thirtieth of a second, so a wait of
 * one second takes 30 steps at normal time scale. PhaseRecorder looks inside a single frame and
 * shows where each kind of wait resumes between the update callbacks.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

public sealed class CoroutineTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Runner : Component
    {
        /// <summary>
        /// Stays at -1 until a wait has ended, which lets a test assert that it has not ended yet.
        /// </summary>
        public int FinishedFrame = -1;
        public List<string> Marks { get; } = new();

        public IEnumerator<Wait?> WaitGame(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            FinishedFrame = Time.FrameCount;
        }

        public IEnumerator<Wait?> WaitReal(float seconds)
        {
            yield return new WaitForSecondsRealtime(seconds);
            FinishedFrame = Time.FrameCount;
        }

        public IEnumerator<Wait?> Outer()
        {
            Marks.Add("outer-start");
            yield return Wait.Run(Inner());
            Marks.Add("outer-end");
        }

        private IEnumerator<Wait?> Inner()
        {
            Marks.Add("inner-start");
            yield return null;
            Marks.Add("inner-end");
        }

        /// <summary>
        /// Of returns the same instance for the same length, unlike the constructor used in
        /// WaitGame.
        /// </summary>
        public IEnumerator<Wait?> WaitShared(float seconds)
        {
            yield return WaitForSeconds.Of(seconds);
            FinishedFrame = Time.FrameCount;
        }

        public IEnumerator<Wait?> Pulse(float seconds)
        {
            while (true)
            {
                yield return WaitForSeconds.Of(seconds);
                Marks.Add("pulse");
            }
        }

        /// <summary>
        /// Marks before its first yield, so merely starting it leaves one mark.
        /// </summary>
        public IEnumerator<Wait?> Forever()
        {
            while (true)
            {
                Marks.Add("tick");
                yield return null;
            }
        }
    }

    private Runner NewRunner() => new SceneObject("runner").AddComponent<Runner>();

    /// <summary>
    /// The expected frames are seconds divided by scale, times 30: one second at scale 2 takes 15
    /// frames, and at scale 0.5 it takes 60.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 30)]
    [InlineData(2f, 1f, 15)]
    [InlineData(0.5f, 1f, 60)]
    [InlineData(1f, 0.5f, 15)]
    public void A_game_time_wait_ends_on_the_first_frame_the_scaled_clock_reaches_its_end(float scale, float seconds, int frames)
    {
        Time.Scale = scale;
        var runner = NewRunner();
        var start = Time.FrameCount;
        runner.StartCoroutine(runner.WaitGame(seconds));
        // Stopping one frame short and then stepping once more pins the end to an exact frame, so
        // a wait that ends early fails as well as one that ends late.
        host.Step(frames - 1);
        Assert.Equal(-1, runner.FinishedFrame);
        host.Step();
        Assert.Equal(start + frames, runner.FinishedFrame);
    }

    [Fact]
    public void A_game_time_wait_never_ends_at_time_scale_zero_but_a_real_time_wait_does()
    {
        Time.Scale = 0f;
        var game = NewRunner();
        var real = NewRunner();
        game.StartCoroutine(game.WaitGame(1f));
        real.StartCoroutine(real.WaitReal(1f));
        // Ninety frames are three real seconds, far beyond the one-second waits, while game time
        // stands still.
        host.Step(90);
        Assert.Equal(-1, game.FinishedFrame);
        // Compared with a plain 30, which relies on a new host counting its frames from zero.
        Assert.Equal(30, real.FinishedFrame);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_real_time_wait_ignores_the_time_scale(float scale)
    {
        Time.Scale = scale;
        var runner = NewRunner();
        runner.StartCoroutine(runner.WaitReal(0.5f));
        host.Step(15);
        Assert.Equal(15, runner.FinishedFrame);
    }

    [Fact]
    public void A_shared_wait_yielded_by_several_sequences_ends_each_at_its_own_time()
    {
        // Both sequences below wait on this one object, so the end time has to be kept per
        // sequence and not in the wait.
        Assert.Same(WaitForSeconds.Of(1f), WaitForSeconds.Of(1f));
        Assert.Same(WaitForSecondsRealtime.Of(1f), WaitForSecondsRealtime.Of(1f));
        var first = NewRunner();
        var second = NewRunner();
        var start = Time.FrameCount;
        first.StartCoroutine(first.WaitShared(1f));
        host.Step(10);
        second.StartCoroutine(second.WaitShared(1f));
        // The second sequence starts 10 frames after the first. After 40 steps in total the first
        // has ended at frame 30 and the second at frame 40, counted from start.
        host.Step(30);
        Assert.Equal(start + 30, first.FinishedFrame);
        Assert.Equal(start + 40, second.FinishedFrame);
    }

    [Fact]
    public void A_sequence_looping_on_a_shared_wait_allocates_nothing_per_pass()
    {
        var runner = NewRunner();
        // Room for the marks is reserved up front, so the list does not grow while allocation is
        // measured.
        runner.Marks.Capacity = 64;
        runner.StartCoroutine(runner.Pulse(0.1f));
        // A warm-up run, so that one-time allocations such as creating the shared wait fall
        // outside the measurement.
        host.Step(30);
        runner.Marks.Clear();
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(30);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // A wait of 0.1 seconds is 3 frames, so 30 steps give 10 passes. Without this check, a
        // loop that had stopped would also show zero allocation.
        Assert.Equal(10, runner.Marks.Count);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_nested_sequence_runs_inline_and_the_outer_continues_after_it()
    {
        var runner = NewRunner();
        runner.StartCoroutine(runner.Outer());
        // No step has run yet: starting a sequence executes it at once up to its first real wait,
        // including the part inside the nested routine.
        Assert.Equal(new[] { "outer-start", "inner-start" }, runner.Marks);
        host.Step();
        // The outer routine continues in the same frame in which the inner one ends, with no extra
        // frame between them.
        Assert.Equal(new[] { "outer-start", "inner-start", "inner-end", "outer-end" }, runner.Marks);
    }

    [Fact]
    public void Sequences_stop_by_handle_by_name_and_when_the_object_is_deactivated_or_removed()
    {
        var byHandle = NewRunner();
        var handle = byHandle.StartCoroutine(byHandle.Forever());
        var byName = NewRunner();
        byName.StartCoroutine(byName.Forever());
        var deactivated = NewRunner();
        deactivated.StartCoroutine(deactivated.Forever());
        var removed = NewRunner();
        removed.StartCoroutine(removed.Forever());

        byHandle.StopCoroutine(handle);
        byName.StopCoroutine("Forever");
        deactivated.SceneObject.SetActive(false);
        SceneObject.Destroy(removed.SceneObject);
        host.Step(3);

        // The single mark is the one made at the start. A second would mean the sequence survived
        // its way of being stopped.
        Assert.All(new[] { byHandle, byName, deactivated, removed }, r => Assert.Single(r.Marks));
    }

    [Fact]
    public void Waiting_on_another_sequence_resumes_after_it_ends()
    {
        var runner = NewRunner();
        var inner = runner.StartCoroutine(runner.WaitGame(0.1f));
        var done = false;
        runner.StartCoroutine(WaitFor(inner, () => done = true));
        // The inner wait of 0.1 seconds needs 3 frames, so it is still pending after 2. On the
        // third it ends, and the waiting sequence resumes in that same frame.
        host.Step(2);
        Assert.False(done);
        host.Step();
        Assert.True(done);
    }

    /// <summary>
    /// A coroutine handle can itself be yielded as a wait; then runs once that other sequence has
    /// ended.
    /// </summary>
    private static IEnumerator<Wait?> WaitFor(Coroutine other, Action then)
    {
        yield return other;
        then();
    }

    private sealed class PhaseRecorder : Component
    {
        public List<string> Marks { get; } = new();

        protected internal override void FixedUpdate() => Marks.Add("FixedUpdate");
        protected internal override void Update() => Marks.Add("Update");
        protected internal override void LateUpdate() => Marks.Add("LateUpdate");

        public IEnumerator<Wait?> ResumeAfter(Wait? wait)
        {
            yield return wait;
            Marks.Add("resumed");
        }
    }

    /// <summary>
    /// Pairs a kind of wait with the full order of marks expected in one frame. The first two rows
    /// expect the same order: a null wait and a condition that already holds both resume between
    /// Update and LateUpdate.
    /// </summary>
    public static TheoryData<string, string[]> WaitPhases => new()
    {
        { "next frame", new[] { "FixedUpdate", "Update", "resumed", "LateUpdate" } },
        { "condition", new[] { "FixedUpdate", "Update", "resumed", "LateUpdate" } },
        { "fixed step", new[] { "FixedUpdate", "resumed", "Update", "LateUpdate" } },
        { "end of frame", new[] { "FixedUpdate", "Update", "LateUpdate", "resumed" } },
    };

    [Theory]
    [MemberData(nameof(WaitPhases))]
    public void Each_wait_resumes_its_sequence_in_its_own_part_of_the_next_frame(string kind, string[] expected)
    {
        host.FrameTime = GameClock.FixedStep; // one physics step per frame
        var recorder = new SceneObject("recorder").AddComponent<PhaseRecorder>();
        // Runs one frame and clears its marks, so the list compared below holds exactly the frame
        // after the sequence started.
        host.Step();
        recorder.Marks.Clear();
        Wait? wait = kind switch
        {
            "next frame" => null,
            "condition" => new WaitUntil(() => true),
            "fixed step" => Wait.FixedStep,
            _ => Wait.EndOfFrame,
        };

        // Started between frames, so the wait is already pending when the next frame begins.
        recorder.StartCoroutine(recorder.ResumeAfter(wait));
        host.Step();

        Assert.Equal(expected, recorder.Marks);
    }

    [Fact]
    public void A_sequence_started_on_an_inactive_object_never_runs_and_is_reported()
    {
        using var log = new CapturedLog();
        var runner = NewRunner();
        runner.SceneObject.SetActive(false);

        // A handle is still returned, but it is not running, and activating the object afterwards
        // does not revive it.
        var sequence = runner.StartCoroutine(runner.Forever());
        runner.SceneObject.SetActive(true);
        host.Step(2);

        Assert.False(sequence.IsRunning);
        // Forever marks as soon as it runs, so an empty list shows that not even its first part
        // was executed.
        Assert.Empty(runner.Marks);
        Assert.Contains(log.Warnings, w => w.Contains("Forever"));
    }
}
