using LaneCross.Desktop.Audio;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class AudioMirrorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly PcmMixer mixer = new(100);
    private readonly AudioMirror mirror;
    private readonly AudioClip clip = new("tone", new short[200], 100, 1);

    public AudioMirrorTests() => mirror = new AudioMirror(mixer);

    public void Dispose() => host.Dispose();

    private AudioSource MakeSource()
    {
        AudioSource? source = null;
        host.Build(() => source = new SceneObject("speaker").AddComponent<AudioSource>());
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
        Assert.Same(clip.Samples, voice.Samples);
    }

    [Fact]
    public void A_seek_moves_the_voice_and_a_stop_silences_it()
    {
        var source = MakeSource();
        source.Play();
        source.Time = 1.5f;
        mirror.Sync(host.World);
        Assert.Equal(150, mixer.Voices[0].Position, 3);
        source.Stop();
        mirror.Sync(host.World);
        Assert.False(mixer.Voices[0].Playing);
    }

    [Fact]
    public void Playing_on_does_not_restart_the_voice_every_frame()
    {
        var source = MakeSource();
        source.Play();
        mirror.Sync(host.World);
        mixer.Render(new float[2 * 50]);
        mirror.Sync(host.World);
        Assert.Equal(50, mixer.Voices[0].Position, 3);
    }

    [Fact]
    public void A_removed_source_leaves_the_mixer()
    {
        var source = MakeSource();
        source.Play();
        mirror.Sync(host.World);
        SceneObject.Destroy(source.SceneObject);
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
        Assert.False(mixer.Voices[0].Playing);
    }
}
