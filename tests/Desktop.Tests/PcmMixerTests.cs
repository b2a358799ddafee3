/*
 * Renders short hand-countable clips through PcmMixer and compares the floats that come out. Each
 * test adds its voices to a fresh mixer, calls Render once, then reads the buffer and, in several
 * cases, the Playing flag or Position that rendering leaves on the voice. The buffer interleaves
 * left and right, so its length is twice the number of output frames. Samples are 16-bit and come
 * out divided by 32768, which is why results are multiplied back before comparing.
 */
using LaneCross.Desktop.Audio;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class PcmMixerTests
{
    /// <summary>
    /// The default rate equals the rate of the mixers these voices are added to, so one clip frame
    /// is used per output frame.
    /// </summary>
    private static MixerVoice Constant(short value, int frames, int channels = 1, int rate = 100) => new()
    {
        Samples = Enumerable.Repeat(value, frames * channels).ToArray(),
        Channels = channels,
        SampleRate = rate,
        Playing = true,
    };

    [Fact]
    public void A_mono_voice_plays_on_both_sides_at_its_volume()
    {
        var mixer = new PcmMixer(100);
        var voice = Constant(16384, 10);
        voice.Volume = 0.5f;
        mixer.Add(voice);
        var output = new float[8];
        mixer.Render(output);
        // 16384 / 32768 is 0.5, and volume 0.5 halves it to 0.25 on both sides.
        Assert.All(output, s => Assert.Equal(0.25f, s, 0.001f));
    }

    [Fact]
    public void A_voice_that_does_not_loop_stops_at_its_end_and_leaves_silence()
    {
        var mixer = new PcmMixer(100);
        var voice = Constant(16384, 3);
        mixer.Add(voice);
        var output = new float[10];
        mixer.Render(output);
        // Three mono frames fill six floats; the last two frames stay at zero.
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 0, 0], output);
        Assert.False(voice.Playing);
    }

    [Fact]
    public void A_looping_voice_wraps_to_its_start()
    {
        var mixer = new PcmMixer(100);
        var voice = new MixerVoice { Samples = [0, 1000, 2000], Playing = true, Loop = true, SampleRate = 100 };
        mixer.Add(voice);
        var output = new float[2 * 7];
        mixer.Render(output);
        // Even indices are the left side.
        float[] left = [.. output.Where((_, i) => i % 2 == 0).Select(s => s * 32768)];
        Assert.Equal([0f, 1000, 2000, 0, 1000, 2000, 0], left.Select(s => MathF.Round(s)));
        Assert.True(voice.Playing);
    }

    [Fact]
    public void A_looping_voice_with_an_introduction_plays_it_once_then_wraps_to_its_loop_start()
    {
        var mixer = new PcmMixer(100);
        var voice = new MixerVoice { Samples = [0, 1000, 2000, 3000], Playing = true, Loop = true, LoopStart = 2, SampleRate = 100 };
        mixer.Add(voice);
        var output = new float[2 * 8];
        mixer.Render(output);
        float[] left = [.. output.Where((_, i) => i % 2 == 0).Select(s => s * 32768)];
        // After frame 3 the voice returns to frame 2, not 0, so 0 and 1000 are heard once.
        Assert.Equal([0f, 1000, 2000, 3000, 2000, 3000, 2000, 3000], left.Select(s => MathF.Round(s)));
    }

    [Fact]
    public void A_looping_clip_shorter_than_one_output_step_wraps_round_as_often_as_it_must()
    {
        // Three output frames' worth of a two-frame clip at three times the output rate: more than one lap a step.
        var mixer = new PcmMixer(100);
        var voice = new MixerVoice { Samples = [1000, 3000], Playing = true, Loop = true, SampleRate = 300 };
        mixer.Add(voice);
        var output = new float[2 * 3];
        mixer.Render(output);
        // The position moves three frames a step in a clip of two: 0, then 3 wraps to 1, then 6
        // wraps to 0.
        Assert.Equal([1000f, 3000, 1000], output.Where((_, i) => i % 2 == 0).Select(s => MathF.Round(s * 32768)));
        Assert.True(voice.Playing);
    }

    [Fact]
    public void A_voice_at_half_the_output_rate_advances_half_a_frame_per_output_frame()
    {
        var mixer = new PcmMixer(200);
        var voice = new MixerVoice { Samples = [0, 2000, 4000, 6000], Playing = true, SampleRate = 100 };
        mixer.Add(voice);
        var output = new float[2 * 4];
        mixer.Render(output);
        Assert.Equal(2.0, voice.Position, 3);
        // output[2] is the left side of the second output frame, at position 0.5: midway between 0
        // and 2000.
        Assert.Equal(1000, MathF.Round(output[2] * 32768));
    }

    [Fact]
    public void A_stereo_voice_keeps_its_sides_and_a_loud_mix_is_clipped()
    {
        var mixer = new PcmMixer(100);
        mixer.Add(new MixerVoice { Samples = [30000, -8192, 30000, -8192], Channels = 2, Playing = true, SampleRate = 100 });
        mixer.Add(Constant(30000, 2));
        var output = new float[4];
        mixer.Render(output);
        // Left sums to 60000 / 32768, about 1.83, and is held at 1; right sums to 21808 and passes
        // unclipped.
        Assert.Equal(1f, output[0]);
        Assert.Equal((-8192 + 30000) / 32768f, output[1], 0.001f);
    }

    [Fact]
    public void Stopped_voices_add_nothing()
    {
        var mixer = new PcmMixer(100);
        var voice = Constant(16384, 10);
        voice.Playing = false;
        mixer.Add(voice);
        var output = new float[4];
        mixer.Render(output);
        Assert.All(output, s => Assert.Equal(0f, s));
        // A stopped voice is not advanced either, so it keeps its place.
        Assert.Equal(0, voice.Position);
    }
}
