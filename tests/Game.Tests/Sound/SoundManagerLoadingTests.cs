/*
 * Pins when clips load their samples: effects in the background once the manager is made, music
 * when its samples are first read. Both tests judge this by the clips' IsLoaded flags and by the
 * bgm_ files in the render cache.
 */
using LaneCross.Engine;
using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Game.Tests.Sound;

public sealed class SoundManagerLoadingTests : IDisposable
{
    /// <summary>
    /// In the shared data folder, music rendered by other tests would upset the counts of bgm_
    /// files.
    /// </summary>
    private readonly SoundTestBed bed = new(freshRenderCache: true);

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Making_the_manager_renders_no_music_and_loads_every_effect_in_the_background()
    {
        var sound = SoundManager.instance;
        var music = sound.BGMList.OfType<AudioClip>().ToList();
        Assert.All(music, clip => Assert.False(clip.IsLoaded, $"{clip.Name} loaded with the manager"));

        // Without the wait the checks would race the loader; afterwards they also show that it
        // left the music alone.
        BackgroundClipLoader.WaitUntilIdle();

        Assert.All(sound.SeList.OfType<AudioClip>(), clip => Assert.True(clip.IsLoaded, $"{clip.Name} is not loaded ahead"));
        Assert.All(music, clip => Assert.False(clip.IsLoaded, $"{clip.Name} loaded before it was played"));
        Assert.Empty(Directory.GetFiles(bed.CacheFolder, "bgm_*"));
    }

    [Fact]
    public void A_piece_renders_when_first_played_into_the_length_it_promised_and_only_it_is_cached()
    {
        var sound = SoundManager.instance;
        sound.PlayBGM(BGMData.TITLE, false, true);
        var title = sound.bgmSource[0].Clip!;
        // Read before the samples, so this is the length given ahead of rendering.
        float promised = title.Length;

        // What the host does when a source starts: it reads the samples.
        var samples = title.Samples;

        Assert.Equal(title.FrameCount * title.Channels, samples.Length);
        Assert.Equal(promised, title.Length);
        Assert.Single(sound.BGMList.OfType<AudioClip>(), clip => clip.IsLoaded);
        Assert.Single(Directory.GetFiles(bed.CacheFolder, "bgm_*"));
    }
}
