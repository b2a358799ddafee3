/*
 * Checks the figures taken from finished sound: integrated loudness, what a small speaker loses,
 * the share of power below 200 Hz, and how long music runs before it repeats. The first three are
 * read on generated sines, the last on short pieces parsed and rendered for the purpose.
 */
using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Engine.Tests.Audio.Synthesis;

/// <summary>The meters the clip test judges mixes by, read on signals whose figures are known.</summary>
public sealed class MixFigureTests
{
    private const int Rate = Tone.Rate;

    private static float[] Sine(float frequency, float amplitude, float seconds = 2f) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(n => amplitude * MathF.Sin(MathF.Tau * frequency * n / Rate))];

    [Fact]
    public void A_full_scale_1_kHz_sine_reads_minus_3_LUFS_and_silence_around_it_does_not_count()
    {
        Assert.Equal(-3.0, LoudnessMeter.Integrated(Sine(997, 1f), 1, Rate), 0.3);
        // A tenth of the amplitude is 20 dB less, so the reading falls from -3 to -23.
        Assert.Equal(-23.0, LoudnessMeter.Integrated(Sine(997, 0.1f), 1, Rate), 0.3);
        // The tone fills 2 s of 6. Averaging the silence in would lower the reading by about 4.8
        // dB, well outside the tolerance of 1.
        var withRests = new float[6 * Rate];
        Sine(997, 0.1f).CopyTo(withRests, 2 * Rate);
        // Blocks straddling the edges are half silent and still counted, as on a broadcast meter.
        Assert.Equal(-23.0, LoudnessMeter.Integrated(withRests, 1, Rate), 1.0);
    }

    [Theory]
    [InlineData(60f, 25, 100, 0.99, 1.0)]
    [InlineData(1000f, 0, 0.3, 0, 0.01)]
    public void A_small_speaker_takes_the_lows_and_leaves_the_mids(float frequency, double lossFrom, double lossTo, double lowFrom, double lowTo)
    {
        var tone = Sine(frequency, 0.5f);
        Assert.InRange(LoudnessMeter.SmallSpeakerLoss(tone, 1, Rate), lossFrom, lossTo);
        Assert.InRange(LoudnessMeter.ShareBelow200Hz(tone, 1, Rate), lowFrom, lowTo);
    }

    private const string Bars = "music\ntempo 120\nsteps 4\nbars 8\nvoice a\nwave triangle\nenv 0.01 0.1 0.7 0.05\n";

    /// <summary>
    /// A bar lasts 2 s, so two bars repeat after 4 s and four after 8 s. In the last case a and b
    /// differ only in their first bar, which is enough to make all 16 s distinct.
    /// </summary>
    [Theory]
    [InlineData("pattern a | 1 3 5 3 | 2 4 6 4 |\nplay a\n", 4)]
    [InlineData("pattern a | 1 3 5 3 | 2 4 6 4 | 3 5 7 5 | 1 - - . |\nplay a\n", 8)]
    [InlineData("pattern a | 1 3 5 3 | 2 4 6 4 | 3 5 7 5 | 1 - - . |\npattern b | 5 3 1 3 | 2 4 6 4 | 3 5 7 5 | 1 - - . |\nplay a b\n", 16)]
    public void A_loop_runs_until_its_bars_come_round_again(string patterns, double seconds)
    {
        var clip = ClipRenderer.Render(ClipSourceParser.Parse("p", "p", Bars + patterns));

        Assert.Equal(seconds, Repetition.DistinctSeconds(clip.Samples, 2, Rate, 0, 2.0), 3);
    }
}
