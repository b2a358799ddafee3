/*
 * Drives the music side of the sound manager, which plays through two sources. A cut puts the new
 * piece on the current source; a cross-fade starts it on the other one and makes that current, as
 * playBGMIndex tells. The tests begin with a cut, which lands on source 0, so the slot numbers
 * asserted later depend on how many cross-fades came between. A fade lasts one second of game
 * time, about thirty host steps, and the frame counts and volume ranges follow from that.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Sound;

public sealed class SoundManagerMusicTests : IDisposable
{
    private readonly SoundTestBed bed = new();
    private readonly SoundManager sound;

    public SoundManagerMusicTests()
    {
        // Field initialisers run before this body, so the bed has already reset the engine and the
        // manager belongs to this test's world.
        sound = SoundManager.instance;
    }

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// The slot is a fixed position, not the current source: after one cross-fade the current music
    /// is in slot 1.
    /// </summary>
    private AudioSource Source(int slot) => sound.bgmSource[slot];

    private AudioClip Clip(BGMData music) => sound.BGMList[(int)music]!;

    [Fact]
    public void A_cut_plays_the_music_on_the_current_source_at_the_stored_volume_and_stops_the_other()
    {
        // The manager was made in the constructor, before this value was stored, so PlayBGM has to
        // bring the new volume to the source.
        OptionData.SetBGMVolume(0.6f);
        sound.PlayBGM(BGMData.UI, false, true);

        Assert.Same(Clip(BGMData.UI), Source(0).Clip);
        Assert.True(Source(0).IsPlaying);
        Assert.True(Source(0).Loop);
        Assert.Equal(0.6f, Source(0).Volume);
        Assert.False(Source(1).IsPlaying);
        Assert.Equal(BGMData.UI, sound.currentBGM);
        Assert.Equal(0, sound.playBGMIndex);
    }

    [Fact]
    public void A_cross_fade_at_one_second_completes_after_about_thirty_frames()
    {
        sound.PlayBGM(BGMData.UI, false, true);
        sound.PlayBGM(BGMData.TITLE, true, true);

        Assert.Equal(1, sound.playBGMIndex);
        Assert.Same(Clip(BGMData.TITLE), Source(1).Clip);
        Assert.True(Source(1).IsPlaying);
        int frames = 0;
        var outgoing = new List<float>();
        // The cap keeps a fade that never ends from hanging the test; the frame count then falls
        // outside the range below.
        while (sound.IsFading && frames < 100)
        {
            bed.Host.Step();
            frames++;
            outgoing.Add(Source(0).Volume);
        }

        Assert.InRange(frames, 29, 32);
        // Comparing with a sorted copy proves that the volume never rose from one frame to the
        // next; equal neighbours are allowed.
        Assert.Equal(outgoing.OrderByDescending(v => v), outgoing);
        Assert.False(Source(0).IsPlaying);
        Assert.Equal(0f, Source(0).Volume);
        Assert.True(Source(1).IsPlaying);
        Assert.Equal(1f, Source(1).Volume);
    }

    [Fact]
    public void The_incoming_piece_starts_silent_and_only_rises_from_there()
    {
        sound.PlayBGM(BGMData.UI, false, true);
        sound.PlayBGM(BGMData.TITLE, true, true);

        // Read before any step, so a piece that started at full volume for a single frame would be
        // caught.
        Assert.Equal(0f, Source(1).Volume);
        var incoming = new List<float>();
        for (int i = 0; i < 10; i++)
        {
            bed.Host.Step();
            incoming.Add(Source(1).Volume);
        }
        Assert.Equal(incoming.OrderBy(v => v), incoming);
        // One frame of a thirty-frame fade to full volume gives about 0.033, so the range admits a
        // first small step but neither silence nor a jump.
        Assert.InRange(incoming[0], 0.01f, 0.1f);
    }

    [Fact]
    public void Halfway_through_a_cross_fade_both_pieces_sound_at_about_half_volume()
    {
        sound.PlayBGM(BGMData.UI, false, true);
        sound.PlayBGM(BGMData.HOPE, true, true);
        // Sixteen of about thirty frames put the incoming piece near 0.53 and the outgoing one
        // near 0.47.
        bed.Host.Step(16);

        Assert.InRange(Source(0).Volume, 0.4f, 0.6f);
        Assert.InRange(Source(1).Volume, 0.4f, 0.6f);
        Assert.True(Source(0).IsPlaying);
    }

    [Fact]
    public void A_second_cross_fade_fades_out_the_piece_that_was_fading_in_from_where_it_had_got_to()
    {
        sound.PlayBGM(BGMData.UI, false, true);
        sound.PlayBGM(BGMData.HOPE, true, true);
        bed.Host.Step(10);
        float reached = Source(1).Volume;

        sound.PlayBGM(BGMData.URAGIRI, true, true);

        // The second fade goes back to source 0, although the first piece was still fading out
        // there; the newest piece takes that source over.
        Assert.Equal(0, sound.playBGMIndex);
        Assert.Same(Clip(BGMData.URAGIRI), Source(0).Clip);
        Assert.True(Source(0).IsPlaying);
        bed.Host.Step();
        // Ten frames bring the volume to about 0.33, and a fade out from there loses about 0.011
        // in its first frame. These two bounds rule out a jump to full volume and a drop to
        // silence.
        Assert.True(Source(1).Volume < reached);
        Assert.True(Source(1).Volume > reached * 0.9f);
        bed.Host.Step(40);
        Assert.False(Source(1).IsPlaying);
        Assert.Equal(1f, Source(0).Volume);
        Assert.False(sound.IsFading);
    }

    [Fact]
    public void A_cut_during_a_cross_fade_stops_both_fades_and_silences_the_other_source()
    {
        OptionData.SetBGMVolume(0.8f);
        sound.PlayBGM(BGMData.UI, false, true);
        sound.PlayBGM(BGMData.HOPE, true, true);
        bed.Host.Step(10);

        // The cross-fade has already made source 1 current, so the cut lands there and not on
        // source 0.
        sound.PlayBGM(BGMData.BATTLE, false, true);
        // About twenty frames of the old fade were left; forty give a fade that was not stopped
        // time to spoil the volume.
        bed.Host.Step(40);

        Assert.False(sound.IsFading);
        Assert.Same(Clip(BGMData.BATTLE), Source(1).Clip);
        Assert.True(Source(1).IsPlaying);
        Assert.Equal(0.8f, Source(1).Volume);
        Assert.False(Source(0).IsPlaying);
    }

    [Fact]
    public void Asking_for_the_music_already_current_changes_nothing_even_with_another_loop_flag()
    {
        sound.PlayBGM(BGMData.UI, false, true);
        bed.Host.Step(20);
        // No frame passes between these readings and the checks, so a difference could come only
        // from the two calls.
        float position = Source(0).Time;
        int revision = Source(0).Revision;

        sound.PlayBGM(BGMData.UI, false, false);
        sound.PlayBGM(BGMData.UI, true, false);

        Assert.Equal(revision, Source(0).Revision);
        Assert.Equal(position, Source(0).Time);
        Assert.True(Source(0).Loop);
        Assert.False(sound.IsFading);
    }

    [Fact]
    public void ResetBGM_rewinds_the_current_music_so_a_retry_starts_it_from_the_beginning()
    {
        sound.PlayBGM(BGMData.BATTLE, false, true);
        bed.Host.Step(30);
        Assert.True(Source(0).Time > 0.5f);

        // Asking for the current music again changes nothing, so the rewind has to come from
        // ResetBGM.
        sound.PlayBGM(BGMData.BATTLE, false, true);
        sound.ResetBGM();

        Assert.Equal(0f, Source(0).Time);
        Assert.True(Source(0).IsPlaying);
    }

    [Fact]
    public void A_cut_to_none_stops_the_music_and_a_cross_fade_to_none_fades_it_out()
    {
        sound.PlayBGM(BGMData.UI, false, true);
        sound.PlayBGM(BGMData.None, false, true);
        Assert.False(Source(0).IsPlaying);
        Assert.False(Source(1).IsPlaying);
        Assert.Equal(BGMData.None, sound.currentBGM);

        // Cuts do not change the current source, so this piece is on source 0 again.
        sound.PlayBGM(BGMData.TITLE, false, true);
        sound.PlayBGM(BGMData.None, true, true);
        bed.Host.Step(5);
        Assert.True(Source(0).IsPlaying);
        // With the five frames before, this makes thirty-five, a little more than the one-second
        // fade needs.
        bed.Host.Step(30);
        Assert.False(Source(0).IsPlaying);
        Assert.False(Source(1).IsPlaying);
    }

    [Fact]
    public void A_cross_fade_to_none_during_a_cross_fade_leaves_both_pieces_silent()
    {
        sound.PlayBGM(BGMData.UI, false, true);
        sound.PlayBGM(BGMData.HOPE, true, true);
        bed.Host.Step(5);
        float outgoing = Source(0).Volume;
        float incoming = Source(1).Volume;

        // Nothing comes in this time, so both sources have to go down together, each from its
        // present volume.
        sound.PlayBGM(BGMData.None, true, true);
        var hope = new List<float>();
        for (int i = 0; i < 40; i++)
        {
            bed.Host.Step();
            hope.Add(Source(1).Volume);
        }

        // The piece that was fading in turns round from where it had got to; the old one is not left behind.
        Assert.InRange(Source(0).Volume, 0f, outgoing);
        Assert.True(hope[0] <= incoming);
        Assert.Equal(hope.OrderByDescending(v => v), hope);
        Assert.False(Source(0).IsPlaying);
        Assert.False(Source(1).IsPlaying);
        Assert.False(sound.IsFading);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(2f, 16)]
    public void Fades_follow_the_scaled_frame_time(float scale, int framesToFinish)
    {
        sound.PlayBGM(BGMData.UI, false, true);
        // Set after the cut and before the cross-fade, so the whole fade runs at this scale.
        Time.Scale = scale;
        sound.PlayBGM(BGMData.HOPE, true, true);
        // Zero means that the fade never finishes: sixty frames, twice its normal length, must not
        // move it. At scale 2 a frame counts double, so about fifteen frames are enough and the
        // test runs seventeen.
        bed.Host.Step(framesToFinish == 0 ? 60 : framesToFinish + 1);

        if (framesToFinish == 0)
        {
            Assert.True(sound.IsFading);
            Assert.Equal(1f, Source(0).Volume);
        }
        else
        {
            Assert.False(sound.IsFading);
        }
    }

    [Fact]
    public void SetBGMVolume_sets_both_music_sources_and_the_next_piece_takes_the_stored_volume_again()
    {
        OptionData.SetBGMVolume(0.5f);
        sound.PlayBGM(BGMData.UI, false, true);
        sound.SetBGMVolume(0.2f);
        Assert.Equal(0.2f, Source(0).Volume);
        Assert.Equal(0.2f, Source(1).Volume);

        // SetBGMVolume changed the sources but not the stored option, so the new piece goes from
        // 0.2 back to 0.5.
        sound.PlayBGM(BGMData.TITLE, false, true);
        Assert.Equal(0.5f, Source(0).Volume);
    }
}
