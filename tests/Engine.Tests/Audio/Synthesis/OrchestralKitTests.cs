/*
 * Renders single drum hits through DrumKit.Render and measures the samples with Tone, by where the
 * spectrum peaks and by how loud one moment is against another. Tone turns seconds into sample
 * positions with its own Rate, so each render has to be made at Tone.Rate.
 */
using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Engine.Tests.Audio.Synthesis;

public sealed class OrchestralKitTests
{
    [Theory]
    [InlineData(0f, 98f)]
    [InlineData(5f, 130.8f)]
    [InlineData(-4f, 77.8f)]
    public void A_timpani_rings_at_the_pitch_it_is_tuned_to(float tune, float expected)
    {
        var hit = DrumKit.Render(DrumKind.Timpani, Tone.Rate, 3, tune);

        // The search spans ten percent either side, but the peak must land within one: for 98 Hz,
        // 88.2 to 107.8 is searched and 97.02 to 98.98 accepted.
        Assert.InRange(Tone.PeakBetween(hit, expected * 0.9, expected * 1.1, 0.1, 0.6), expected * 0.99, expected * 1.01);
        Assert.True(Tone.RmsDecibels(hit, 1.0, 0.1) > Tone.RmsDecibels(hit, 0.05, 0.1) - 30, "a kettle rings on");
    }

    [Fact]
    public void A_taiko_booms_low_under_the_slap_of_its_stick()
    {
        var hit = DrumKit.Render(DrumKind.Taiko, Tone.Rate, 3);

        Assert.InRange(Tone.PeakBetween(hit, 50, 120, 0.15, 0.3), 63, 72);
        // The slap is what a small speaker hears: strong in the first 30 ms, gone soon after.
        double slap = Tone.PowerAt(hit, 700, 0, 0.03), later = Tone.PowerAt(hit, 700, 0.2, 0.03);
        Assert.True(Tone.Decibels(slap) - Tone.Decibels(later) > 20);
    }

    [Fact]
    public void A_cymbal_swell_grows_to_its_peak_at_the_end()
    {
        var swell = DrumKit.Render(DrumKind.Swell, Tone.Rate, 3);
        float length = DrumKit.Length(DrumKind.Swell);

        Assert.True(Tone.RmsDecibels(swell, length * 0.75, 0.1) > Tone.RmsDecibels(swell, length * 0.1, 0.1) + 20);
        Assert.True(Tone.RmsDecibels(swell, length * 0.99, 0.01) < Tone.RmsDecibels(swell, length * 0.8, 0.05) - 10, "it blooms and stops");
    }
}
