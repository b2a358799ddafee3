using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Engine.Tests.Audio.Synthesis;

/// <summary>The throat's pulse that cries are sung on, told apart by how bright its harmonics are.</summary>
public sealed class GlottalWaveTests
{
    private const float Pitch = 200f;

    private static float[] Voice(string wave) => EffectRenderer.Render(ClipSourceParser.Parse("v", "v",
        $"effect voice\nlayer\nwave {wave}\nfreq {Pitch}\nenv 0.01 0.5 0.05\n").Effect!);

    // Power in the 10th to 20th harmonics over the power in the first three: how much buzz is over the tone.
    private static double Edge(float[] samples)
    {
        double Band(int from, int to) => Enumerable.Range(from, to - from + 1).Sum(k => Tone.PowerAt(samples, k * Pitch, 0.1, 0.3));
        return Tone.Decibels(Band(10, 20)) - Tone.Decibels(Band(1, 3));
    }

    [Fact]
    public void A_pressed_throat_is_brighter_than_a_soft_one_and_both_are_less_buzzy_than_a_saw()
    {
        double saw = Edge(Voice("saw")), pressed = Edge(Voice("glottal 0.35")), soft = Edge(Voice("glottal 0.85"));

        Assert.True(saw > pressed + 3, $"saw {saw:0.0} dB, pressed {pressed:0.0} dB");
        Assert.True(pressed > soft + 6, $"pressed {pressed:0.0} dB, soft {soft:0.0} dB");
    }

    [Theory]
    [InlineData("glottal 0.35")]
    [InlineData("glottal 0.85")]
    public void A_glottal_pulse_sounds_its_pitch_and_carries_no_offset(string wave)
    {
        var samples = Voice(wave);

        Assert.InRange(Tone.PeakBetween(samples, Pitch * 0.9, Pitch * 1.1, 0.1, 0.3), Pitch - 1, Pitch + 1);
        double mean = samples.Skip(4410).Take(13230).Average(s => (double)s);
        Assert.InRange(mean, -0.01, 0.01);
    }
}
