/*
 * Checks the Reverb, Chorus and Compressor by feeding them simple signals frame by frame and
 * measuring what comes out. A single click shows the reverb's decay, a row of clicks shows the
 * chorus's moving delay, and steady levels show the compressor's gain. Each effect keeps state
 * between calls, so frames must go in order and each test makes its own instances.
 */
using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Engine.Tests.Audio.Synthesis;

/// <summary>The bus's reverb, chorus and compressor on signals whose answer is known.</summary>
public sealed class MixBusEffectTests
{
    private const int Rate = Tone.Rate;

    [Fact]
    public void A_reverb_dies_away_60_dB_over_its_decay_time_and_is_wide()
    {
        var reverb = new Reverb(1.5f, 6000f, Rate);
        var left = new float[3 * Rate];
        var right = new float[3 * Rate];
        for (int n = 0; n < left.Length; n++) (left[n], right[n]) = reverb.Next(n == 0 ? 1f : 0f);

        // The windows start 1.45 s apart, so a 60 dB fall over 1.5 s predicts about 58 dB between
        // them.
        double early = Tone.RmsDecibels(left, 0.05, 0.1), late = Tone.RmsDecibels(left, 1.5, 0.1);
        Assert.InRange(early - late, 50, 72);
        double lr = 0, ll = 0, rr = 0;
        // Gathers the correlation of the two sides over the first second: 1 would mean identical
        // sides, and values near 0 mean a wide sound.
        for (int n = 0; n < Rate; n++) (lr, ll, rr) = (lr + left[n] * right[n], ll + left[n] * left[n], rr + right[n] * right[n]);
        Assert.InRange(lr / Math.Sqrt(ll * rr), -0.5, 0.5);
    }

    [Fact]
    public void A_chorus_swings_its_delay_between_its_bounds_a_quarter_turn_apart_on_each_side()
    {
        const float depth = 0.003f;
        var chorus = new Chorus(1f, depth, Rate);
        var leftDelays = new List<double>();
        var rightDelays = new List<double>();
        var left = new float[Rate];
        var right = new float[Rate];
        // A click every 25 ms; where each comes back out tells the delay then.
        int every = Rate / 40;
        // At one swing a second, this second covers one whole cycle, so the delays reach both
        // bounds.
        for (int n = 0; n < Rate; n++) (left[n], right[n]) = chorus.Next(n % every == 0 ? 1f : 0f);
        for (int click = 0; click + every < Rate; click += every)
        {
            leftDelays.Add(Centre(left, click, click + every) - click);
            rightDelays.Add(Centre(right, click, click + every) - click);
        }

        // The delay runs from 13 to 19 ms, shorter than the 25 ms between clicks, so each click
        // comes out within its own window.
        double low = 0.016 - depth, high = 0.016 + depth;
        Assert.All(leftDelays, d => Assert.InRange(d / Rate, low - 0.0002, high + 0.0002));
        Assert.True(leftDelays.Max() - leftDelays.Min() > 0.9 * 2 * depth * Rate);
        // A quarter turn (250 ms) later the left side is where the right one was.
        Assert.Equal(rightDelays[0], leftDelays[10], 0);
    }

    /// <summary>
    /// Gives the average position weighted by size, so a click spread over two samples reads
    /// between them: 0.25 at 700 and 0.75 at 701 gives 700.75. The range must hold some sound,
    /// since silence would give 0/0.
    /// </summary>
    private static double Centre(float[] signal, int from, int to)
    {
        double sum = 0, weight = 0;
        for (int n = from; n < to; n++) (sum, weight) = (sum + n * Math.Abs(signal[n]), weight + Math.Abs(signal[n]));
        return sum / weight;
    }

    /// <summary>
    /// Amplitude 0.5 is -6 dB, 12 dB over the threshold. Ratio 3 lets 4 dB of that through, a gain
    /// of -8 dB; ratio 2 lets 6 through, a gain of -6 dB. Amplitude 0.05 is -26 dB, under the
    /// threshold, and is left alone.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -18f, 3f, -8f)]
    [InlineData(0.5f, -18f, 2f, -6f)]
    [InlineData(0.05f, -18f, 3f, 0f)]
    public void The_compressor_lets_a_level_over_its_threshold_grow_only_by_its_ratio(float amplitude, float threshold, float ratio, float expected)
    {
        var compressor = new Compressor(threshold, ratio, Rate);
        float gain = 1;
        for (int n = 0; n < Rate; n++)
        {
            float s = amplitude * MathF.Sin(MathF.Tau * 220 * n / Rate);
            gain = compressor.Next(s, s);
        }

        Assert.InRange(20 * Math.Log10(gain), expected - 0.5, expected + 0.5);
    }

    [Fact]
    public void The_compressor_treats_a_block_as_it_treats_its_frames_one_by_one()
    {
        // Loud then quiet, so the comparison covers the gain falling as well as recovering.
        var signal = Enumerable.Range(0, Rate).Select(n => (n < Rate / 2 ? 0.6f : 0.05f) * MathF.Sin(MathF.Tau * 330 * n / Rate)).ToArray();
        var (blockLeft, blockRight) = (signal.ToArray(), signal.ToArray());
        var byBlock = new Compressor(-18f, 3f, Rate);
        // The compressor's state has to carry over from block to block, and the last block may be
        // shorter. Process works in place, so each side needs its own copy of the signal.
        for (int at = 0; at < Rate; at += 1000)
        {
            int count = Math.Min(1000, Rate - at);
            byBlock.Process(blockLeft.AsSpan(at, count), blockRight.AsSpan(at, count));
        }
        var byFrame = new Compressor(-18f, 3f, Rate);
        var frames = signal.Select(s => s * byFrame.Next(s, s)).ToArray();

        Assert.Equal(frames, blockLeft);
        Assert.Equal(frames, blockRight);
    }

    [Fact]
    public void The_compressor_catches_a_rise_quickly_and_lets_go_slowly()
    {
        var compressor = new Compressor(-18f, 3f, Rate);
        // Holds a constant level and returns the gain in dB at the last frame. The compressor is
        // shared, so each run starts from where the one before left it, and the order of the runs
        // below matters.
        float Run(float amplitude, int frames)
        {
            float gain = 1;
            for (int n = 0; n < frames; n++) gain = compressor.Next(amplitude, amplitude);
            return (float)(20 * Math.Log10(gain));
        }

        Run(0.05f, Rate / 2);
        // The settled gain for 0.5 is -8 dB, so passing -6 dB means most of the reduction is
        // already there.
        Assert.True(Run(0.5f, Rate / 20) < -6, "caught within 50 ms");
        Assert.True(Run(0.05f, Rate / 20) < -3, "still holding 50 ms after");
        Assert.True(Run(0.05f, Rate) > -0.5, "let go after a second");
    }
}
