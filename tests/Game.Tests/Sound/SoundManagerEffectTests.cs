/*
 * Checks how the sound manager is made and how it plays effects. A test gets a new SoundTestBed,
 * which resets the engine, and then reads SoundManager.instance. An effect's number picks its clip
 * from SeList, and a channel number picks the source in seSources that plays it. Tests step the
 * host to let playback advance, then read the sources to see what was replaced, restarted or left
 * alone.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Sound;

public sealed class SoundManagerEffectTests : IDisposable
{
    private readonly SoundTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void The_manager_is_made_once_from_its_template_with_the_stored_volumes()
    {
        // Both volumes are stored before the first read of the instance, as the manager takes them
        // when it is made. They differ, so music and effects swapped by mistake would show.
        OptionData.SetBGMVolume(0.3f);
        OptionData.SetSEVolume(0.7f);

        var sound = SoundManager.instance;

        Assert.Same(sound, SoundManager.instance);
        Assert.True(sound.seSources.Length >= 6);
        Assert.Equal(2, sound.bgmSource.Length);
        Assert.Equal(1.0f, sound.fadeTime);
        Assert.Equal(BGMData.None, sound.currentBGM);
        Assert.All(sound.bgmSource, s => Assert.Equal(0.3f, s.Volume));
        Assert.All(sound.seSources, s => Assert.Equal(0.7f, s.Volume));
    }

    [Fact]
    public void The_manager_and_its_music_survive_a_scene_load()
    {
        // The new scene holds just a floor, so the manager is there after the load only if it was
        // carried over.
        SceneManager.Register("Elsewhere", () => new SceneObject("Floor"));
        var sound = SoundManager.instance;
        sound.PlayBGM(BGMData.UI, false, true);

        bed.Host.LoadScene("Elsewhere");
        bed.Host.Step();

        Assert.Same(sound, SoundManager.instance);
        Assert.True(sound.Exists());
        Assert.True(sound.bgmSource[0].IsPlaying);
    }

    [Fact]
    public void Every_effect_and_piece_has_a_clip_in_the_template_tables()
    {
        var sound = SoundManager.instance;

        // None is left out because it stands for no sound. A null entry counts as missing too,
        // through the fallback to true.
        foreach (var effect in Enum.GetValues<SoundManager.SEData>().Where(e => e != SoundManager.SEData.None))
            Assert.False(sound.SeList[(int)effect]?.IsMissing ?? true, $"effect {effect} has no clip");
        foreach (var music in Enum.GetValues<BGMData>().Where(m => m != BGMData.None))
            Assert.False(sound.BGMList[(int)music]?.IsMissing ?? true, $"music {music} has no clip");
    }

    [Fact]
    public void A_new_effect_on_a_playing_channel_replaces_it_and_other_channels_play_on()
    {
        var sound = SoundManager.instance;
        sound.PlaySE(SoundManager.SEData.Heal, 1);
        sound.PlaySE(SoundManager.SEData.Fire, 2);
        // Three frames move channel 2 off zero, so its time at the end shows that it was not
        // restarted.
        bed.Host.Step(3);

        sound.PlaySE(SoundManager.SEData.Hit, 1);

        Assert.Same(sound.SeList[(int)SoundManager.SEData.Hit], sound.seSources[1].Clip);
        Assert.Equal(0f, sound.seSources[1].Time);
        Assert.True(sound.seSources[1].IsPlaying);
        Assert.Same(sound.SeList[(int)SoundManager.SEData.Fire], sound.seSources[2].Clip);
        Assert.True(sound.seSources[2].Time > 0f);
    }

    [Fact]
    public void The_same_effect_again_on_its_channel_starts_over()
    {
        var sound = SoundManager.instance;
        sound.PlaySE(SoundManager.SEData.Heal, 1);
        // Without these frames the position would still be zero, and the check below would pass
        // even if nothing started over.
        bed.Host.Step(5);

        sound.PlaySE(SoundManager.SEData.Heal, 1);

        Assert.Equal(0f, sound.seSources[1].Time);
        Assert.True(sound.seSources[1].IsPlaying);
    }

    [Fact]
    public void None_plays_nothing_and_an_unknown_channel_is_refused_without_a_crash()
    {
        var sound = SoundManager.instance;
        sound.PlaySE(SoundManager.SEData.None, 0);
        // One number past the end of the channels and one before their start: both calls must
        // return without throwing and start nothing.
        sound.PlaySE(SoundManager.SEData.Decide, 99);
        sound.PlaySE(SoundManager.SEData.Decide, -1);

        Assert.All(sound.seSources, s => Assert.False(s.IsPlaying));
    }

    [Fact]
    public void SetSEVolume_sets_every_channel()
    {
        var sound = SoundManager.instance;
        sound.SetSEVolume(0.25f);
        Assert.All(sound.seSources, s => Assert.Equal(0.25f, s.Volume));
    }
}
