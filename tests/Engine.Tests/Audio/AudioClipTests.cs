/*
 * Checks how an AudioClip gets its samples: handed over at construction, or made by a callback
 * when Samples is first read. In the second case frame count, frequency and channels are given up
 * front, so the length is known without loading. The loaded array is kept and shared, also between
 * threads, and is fitted when its size differs from frames times channels.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public void A_clip_loaded_on_demand_knows_its_length_before_its_samples_are_made()
    {
        int loads = 0;
        // 22050 frames of 2 channels need 44100 samples, and 22050 frames at 44100 per second last
        // half a second.
        var clip = new AudioClip("piece", 22050, 44100, 2, () =>
        {
            loads++;
            return new short[44100];
        });

        Assert.False(clip.IsLoaded);
        Assert.Equal(22050, clip.FrameCount);
        Assert.Equal(0.5f, clip.Length);
        Assert.Equal((44100, 2), (clip.Frequency, clip.Channels));
        Assert.Equal(0, loads);

        Assert.Equal(44100, clip.Samples.Length);
        Assert.Same(clip.Samples, clip.Samples);
        Assert.True(clip.IsLoaded);
        Assert.Equal(1, loads);
    }

    [Fact]
    public async Task Readers_on_many_threads_at_once_share_one_load()
    {
        int loads = 0;
        using var release = new ManualResetEventSlim();
        var clip = new AudioClip("piece", 1000, 1000, 1, () =>
        {
            Interlocked.Increment(ref loads);
            // Holds the load open so that other readers can arrive while it is still running.
            release.Wait();
            return new short[1000];
        });

        var readers = Enumerable.Range(0, 8).Select(_ => Task.Run(() => clip.Samples)).ToArray();
        // Gives the readers time to reach Samples. With the gate opened at once, the load could
        // finish before the others ask, and the test would show less.
        await Task.Delay(50);
        release.Set();
        var results = await Task.WhenAll(readers);

        Assert.Equal(1, loads);
        Assert.All(results, r => Assert.Same(results[0], r));
    }

    [Theory]
    [InlineData(900)]
    [InlineData(1100)]
    public void Samples_of_another_length_are_fitted_to_the_clip_with_a_warning(int made)
    {
        using var log = new CapturedLog();
        var clip = new AudioClip("piece", 500, 1000, 2, () => Enumerable.Repeat((short)7, made).ToArray());

        Assert.Equal(1000, clip.Samples.Length);
        // 500 frames of 2 channels call for 1000 samples. When 900 are made the last one sits at
        // index 899; when 1100 are made the last one kept is at 999.
        Assert.Equal(7, clip.Samples[Math.Min(made, 1000) - 1]);
        Assert.Equal(500, clip.FrameCount);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("piece"));
    }

    [Fact]
    public void A_clip_made_with_its_samples_is_loaded_from_the_start()
    {
        var clip = new AudioClip("beep", new short[300], 1000, 2);

        Assert.True(clip.IsLoaded);
        Assert.Equal(150, clip.FrameCount);
        // Three samples do not divide evenly into 2 channels.
        Assert.Throws<ArgumentException>(() => new AudioClip("odd", new short[3], 1000, 2));
    }
}
