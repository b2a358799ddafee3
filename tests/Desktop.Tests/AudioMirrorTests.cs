/*
 * Tests that AudioMirror.Sync carries the state of a world's audio sources over to voices in a
 * PcmMixer. Most tests build a source in a headless world, change it, call Sync and read the
 * mixer's voices, which follow the source only at a Sync. The shared mixer and clip both run at
 * 100 frames per second, so a time in seconds times 100 is the expected voice position. The fade
 * test listens to rendered samples instead, with a mixer and mirror of its own.
 */
using LaneCross.Desktop.Audio;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class AudioMirrorTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no source or voice carries
    /// over from one to the next.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly PcmMixer mixer = new(100);
    private readonly AudioMirror mirror;
    /// <summary>
    /// 200 frames of one channel at 100 per second: two seconds, all of it silence.
    /// </summary>
    private readonly AudioClip clip = new("tone", new short[200], 100, 1);

    /// <summary>
    /// Made here because a field initializer cannot read another instance field such as the mixer.
    /// </summary>
    public AudioMirrorTests() => mirror = new AudioMirror(mixer);

    public void Dispose() => host.Dispose();

    private AudioSource MakeSource()
    {
        AudioSource? source = null;
        host.Build(() => source = new SceneObject("speaker").AddComponent<AudioSource>());
        // The callback given to Build has to have run by now, or the source would still be null
        // here.
        source!.Clip = clip;
        return source;
    }

    [Fact]
    public void A_playing_source_gets_a_playing_voice_with_its_volume_and_loop()
    {
        var source = MakeSource();
        source.Volume = 0.25f;
        source.Loop = true;
        source.Play();
        mirror.Sync(host.World);
        var voice = Assert.Single(mixer.Voices);
        Assert.True(voice.Playing);
        Assert.Equal(0.25f, voice.Volume);
        Assert.True(voice.Loop);
        // The voice must read the clip's own array, not a copy of it.
        Assert.Same(clip.Samples, voice.Samples);
    }

    [Fact]
    public void A_voice_loops_back_to_where_its_clip_says_its_loop_starts()
    {
        var source = MakeSource();
        source.Clip = new AudioClip("intro", new short[200], 100, 1, loopStartFrame: 120);
        source.Loop = true;
        source.Play();
        mirror.Sync(host.World);
        // 120 is neither the start nor the end of the 200 frames, so only the value given to the
        // clip can pass.
        Assert.Equal(120, Assert.Single(mixer.Voices).LoopStart);
    }

    [Fact]
    public void A_seek_moves_the_voice_and_a_stop_silences_it()
    {
        var source = MakeSource();
        source.Play();
        source.Time = 1.5f;
        mirror.Sync(host.World);
        // 1.5 s at 100 frames per second is frame 150, compared to three decimals.
        Assert.Equal(150, mixer.Voices[0].Position, 3);
        source.Stop();
        mirror.Sync(host.World);
        // A stopped source keeps its voice in the list, so index 0 is still there to read.
        Assert.False(mixer.Voices[0].Playing);
    }

    [Fact]
    public void Playing_on_does_not_restart_the_voice_every_frame()
    {
        var source = MakeSource();
        source.Play();
        mirror.Sync(host.World);
        // Two floats per stereo frame, so this moves the voice on by 50 frames; a Sync that
        // started it again would put it back at 0.
        mixer.Render(new float[2 * 50]);
        mirror.Sync(host.World);
        Assert.Equal(50, mixer.Voices[0].Position, 3);
    }

    [Fact]
    public void A_clip_not_yet_rendered_loads_off_the_frame_and_then_plays_from_where_it_was_asked_to()
    {
        // Holds the loader back so that the first Sync surely meets an unloaded clip. The
        // five-second limit in the loader keeps the test from hanging if the load runs on the
        // test's own thread.
        using var release = new ManualResetEventSlim();
        int loaderThread = 0;
        var slow = new AudioClip("piece", 200, 100, 1, () =>
        {
            loaderThread = Environment.CurrentManagedThreadId;
            release.Wait(TimeSpan.FromSeconds(5));
            return new short[200];
        });
        var source = MakeSource();
        source.Clip = slow;
        source.Play();
        source.Time = 0.5f;

        mirror.Sync(host.World);
        Assert.False(mixer.Voices[0].Playing);

        // Release comes before the wait for idle; the other way round, the wait would last until
        // the loader's time limit.
        release.Set();
        BackgroundClipLoader.WaitUntilIdle();
        mirror.Sync(host.World);

        Assert.NotEqual(Environment.CurrentManagedThreadId, loaderThread);
        var voice = mixer.Voices[0];
        Assert.True(voice.Playing);
        Assert.Same(slow.Samples, voice.Samples);
        // The seek to 0.5 s was made before the samples existed and must survive the load: 0.5 ×
        // 100 = 50.
        Assert.Equal(50, voice.Position, 3);
    }

    [Fact]
    public void A_source_stopped_while_its_clip_loads_stays_silent()
    {
        // This loader is not held back, so it may finish before or after the stop; the source must
        // be silent either way.
        var slow = new AudioClip("piece", 200, 100, 1, () => new short[200]);
        var source = MakeSource();
        source.Clip = slow;
        source.Play();
        mirror.Sync(host.World);
        source.Stop();
        BackgroundClipLoader.WaitUntilIdle();
        mirror.Sync(host.World);

        Assert.DoesNotContain(mixer.Voices, v => v.Playing);
    }

    [Fact]
    public void A_removed_source_leaves_the_mixer()
    {
        var source = MakeSource();
        source.Play();
        mirror.Sync(host.World);
        SceneObject.Destroy(source.SceneObject);
        // The step carries out the removal before the mirror looks at the world again.
        host.Step();
        mirror.Sync(host.World);
        Assert.Empty(mixer.Voices);
    }

    [Fact]
    public void A_missing_clip_plays_nothing()
    {
        var source = MakeSource();
        source.Clip = AudioClip.Missing("Sound/none");
        source.Play();
        mirror.Sync(host.World);
        // A source with a missing clip still gets a voice, but one that does not play.
        Assert.False(mixer.Voices[0].Playing);
    }
    public enum SourceChange { NewClip, Stop, Pause, Seek, Destroyed }

    [Theory]
    [InlineData(SourceChange.NewClip)]
    [InlineData(SourceChange.Stop)]
    [InlineData(SourceChange.Pause)]
    [InlineData(SourceChange.Seek)]
    [InlineData(SourceChange.Destroyed)]
    public void A_sound_cut_off_mid_play_fades_out_under_its_replacement_without_a_click(SourceChange change)
    {
        var fine = new PcmMixer(MixerClickTests.Rate);
        var fineMirror = new AudioMirror(fine);
        var source = MakeSource();
        // The shared clip is silent and could never show a jump, so this test needs a real
        // waveform, and a mixer at that waveform's rate.
        source.Clip = new AudioClip("low", MixerClickTests.Cosine(), MixerClickTests.Rate, 1);
        source.Loop = true;
        source.Play();
        fineMirror.Sync(host.World);
        // Rendering before the change puts the cut in mid-sound. The two blocks are later measured
        // as one run, so a click at the seam between them counts.
        var before = MixerClickTests.Render(fine);
        switch (change)
        {
            case SourceChange.NewClip:
                source.Clip = new AudioClip("high", MixerClickTests.Cosine(frequency: 220), MixerClickTests.Rate, 1);
                source.Play();
                break;
            case SourceChange.Stop: source.Stop(); break;
            case SourceChange.Pause: source.Pause(); break;
            case SourceChange.Seek: source.Time = 0.5f; break;
            case SourceChange.Destroyed:
                SceneObject.Destroy(source.SceneObject);
                host.Step();
                break;
        }
        fineMirror.Sync(host.World);
        var after = MixerClickTests.Render(fine);
        float jump = MixerClickTests.LargestJump([before, after]);
        Assert.True(jump < MixerClickTests.Smooth, $"largest jump {jump:0.0000} on {change}");
    }

    [Fact]
    public void A_seek_lands_exactly_where_it_was_asked_while_the_old_position_fades()
    {
        var source = MakeSource();
        source.Play();
        mirror.Sync(host.World);
        // Plays 30 frames first, so that there is an old position to fade from when the seek
        // comes.
        mixer.Render(new float[2 * 30]);
        source.Time = 1.5f;
        mirror.Sync(host.World);
        // Single also demands that the fading remainder does not show up as a second voice.
        Assert.Equal(150, Assert.Single(mixer.Voices).Position, 3);
    }
}
