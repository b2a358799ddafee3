/*
 * Checks that BackgroundClipLoader loads queued clips on another thread, survives a clip that
 * fails, and waits while it is held back. The loader is static, so its queue and its hold outlive
 * a single test, and whatever holds it back must let it go again. Loading is asynchronous, so each
 * test calls WaitUntilIdle before it looks at IsLoaded.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Audio;

public sealed class BackgroundClipLoaderTests
{
    [Fact]
    public void Queued_clips_are_loaded_off_the_calling_thread_and_a_failing_one_is_logged_and_skipped()
    {
        using var log = new CapturedLog();
        int caller = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        AudioClip Clip(string name, bool fails = false) => new(name, 10, 1000, 1, () =>
        {
            // The clips' load callbacks run off the test's thread, so the list is guarded against
            // concurrent adds.
            lock (threads) threads.Add(Environment.CurrentManagedThreadId);
            return fails ? throw new IOException("disk gone") : new short[10];
        });
        var clips = new[] { Clip("a"), Clip("broken", fails: true), Clip("b") };

        BackgroundClipLoader.Load(clips);
        BackgroundClipLoader.WaitUntilIdle();

        Assert.Equal([true, false, true], clips.Select(c => c.IsLoaded));
        Assert.DoesNotContain(caller, threads);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("broken") && l.Message.Contains("disk gone"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clips_asked_for_while_the_loader_is_held_back_load_only_once_it_is_released(bool urgent)
    {
        var clip = new AudioClip("held", 10, 1000, 1, () => new short[10]);
        BackgroundClipLoader.HoldBack();
        try
        {
            if (urgent) BackgroundClipLoader.LoadFirst(clip);
            else BackgroundClipLoader.Load([clip]);
            // Returns even though the clip is still queued: waiting does not wait for held work,
            // or this would hang.
            BackgroundClipLoader.WaitUntilIdle();
            Assert.False(clip.IsLoaded);
        }
        finally
        {
            // Released in a finally so that a failed assertion cannot leave the shared loader held
            // for later tests.
            BackgroundClipLoader.Release();
        }
        BackgroundClipLoader.WaitUntilIdle();

        Assert.True(clip.IsLoaded);
    }

    [Fact]
    public void The_engine_reset_lets_go_of_a_hold_so_the_next_world_loads_its_clips()
    {
        BackgroundClipLoader.HoldBack();
        EngineState.Reset();
        var clip = new AudioClip("after", 10, 1000, 1, () => new short[10]);

        BackgroundClipLoader.Load([clip]);
        BackgroundClipLoader.WaitUntilIdle();

        Assert.True(clip.IsLoaded);
    }
}
