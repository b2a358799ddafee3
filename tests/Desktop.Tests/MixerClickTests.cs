using LaneCross.Desktop.Audio;
using Xunit;

namespace LaneCross.Desktop.Tests;

/// <summary>
/// A click is a jump between neighbouring samples far larger than the sound's own steepest slope. The test tone,
/// a quarter-scale 110 Hz cosine, never moves more than 0.004 a sample; a hard start or stop on it jumps 0.25.
/// </summary>
public class MixerClickTests
{
    public const int Rate = 44100;
    public const int Buffer = 1024;
    // Well above the tone's own slope, well below any hard edge on it.
    public const float Smooth = 0.01f;

    public enum Change { Start, Stop, VolumeStep }

    public static short[] Cosine(float frequency = 110, float scale = 0.25f, int frames = Rate) =>
        [.. Enumerable.Range(0, frames).Select(i => (short)(MathF.Cos(2 * MathF.PI * frequency * i / Rate) * scale * 32768))];

    /// <summary>The largest step between neighbouring left samples over consecutive buffers, edges included.</summary>
    public static float LargestJump(IEnumerable<float[]> buffers)
    {
        float previous = 0, largest = 0;
        foreach (var buffer in buffers)
            for (int i = 0; i < buffer.Length; i += 2)
            {
                largest = Math.Max(largest, Math.Abs(buffer[i] - previous));
                previous = buffer[i];
            }
        return largest;
    }

    internal static float[] Render(PcmMixer mixer)
    {
        var output = new float[2 * Buffer];
        mixer.Render(output);
        return output;
    }

    [Theory]
    [InlineData(Change.Start)]
    [InlineData(Change.Stop)]
    [InlineData(Change.VolumeStep)]
    public void A_voice_that_starts_stops_or_changes_volume_mid_sound_does_not_click(Change change)
    {
        var mixer = new PcmMixer(Rate);
        var voice = new MixerVoice { Samples = Cosine(), SampleRate = Rate, Loop = true, Playing = change != Change.Start };
        mixer.Add(voice);
        var before = Render(mixer);
        switch (change)
        {
            case Change.Start: voice.Playing = true; break;
            case Change.Stop: voice.Playing = false; break;
            case Change.VolumeStep: voice.Volume = 0f; break;
        }
        var after = Render(mixer);
        var silence = Render(mixer);
        float jump = LargestJump([before, after, silence]);
        Assert.True(jump < Smooth, $"largest jump {jump:0.0000} on {change}");
    }

    [Fact]
    public void A_stopped_voice_fades_out_within_a_few_milliseconds_and_then_adds_nothing()
    {
        var mixer = new PcmMixer(Rate);
        var voice = new MixerVoice { Samples = Cosine(), SampleRate = Rate, Loop = true, Playing = true };
        mixer.Add(voice);
        Render(mixer);
        voice.Playing = false;
        var after = Render(mixer);
        int lastSound = Array.FindLastIndex(after, s => s != 0) / 2;
        Assert.InRange(lastSound, 1, Rate * 10 / 1000);
        Assert.All(Render(mixer), s => Assert.Equal(0f, s));
    }
}
