namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Loudness as broadcast meters read it (ITU-R BS.1770): each channel K-weighted (a lift above 1.7 kHz, a cut
/// below 38 Hz), then averaged over 400 ms blocks, leaving out silence and blocks 10 LU under the rest. And the
/// figures a mix is judged by on small speakers: what a 300 Hz high-pass takes away, the share under 200 Hz.
/// </summary>
public static class LoudnessMeter
{
    private const double BlockSeconds = 0.4;

    /// <summary>Integrated loudness in LUFS; gated, so a part that rests is measured where it plays.</summary>
    public static double Integrated(ReadOnlySpan<float> samples, int channels, int rate)
    {
        var power = BlockPowers(samples, channels, rate);
        if (power.Count == 0) return Lufs(KWeightedPower(samples, channels, rate));
        var loud = power.Where(p => Lufs(p) > -70).ToList();
        if (loud.Count == 0) return -70;
        double relative = Lufs(loud.Average()) - 10;
        var kept = loud.Where(p => Lufs(p) > relative).ToList();
        return Lufs(kept.Average());
    }

    /// <summary>Loudness units lost when the clip plays through a laptop speaker (a 300 Hz high-pass).</summary>
    public static double SmallSpeakerLoss(ReadOnlySpan<float> samples, int channels, int rate)
    {
        var high = Filtered(samples, channels, rate, high: true, 300f);
        return Lufs(KWeightedPower(samples, channels, rate)) - Lufs(KWeightedPower(high, channels, rate));
    }

    /// <summary>The share of the clip's power below 200 Hz.</summary>
    public static double ShareBelow200Hz(ReadOnlySpan<float> samples, int channels, int rate)
    {
        var low = Filtered(samples, channels, rate, high: false, 200f);
        double all = 0, under = 0;
        for (int i = 0; i < samples.Length; i++) (all, under) = (all + samples[i] * (double)samples[i], under + low[i] * (double)low[i]);
        return all <= 0 ? 0 : under / all;
    }

    private static double Lufs(double meanSquare) => -0.691 + 10 * Math.Log10(Math.Max(meanSquare, 1e-20));

    // Mean K-weighted power per 400 ms block, blocks overlapping by three quarters; channels summed.
    private static List<double> BlockPowers(ReadOnlySpan<float> samples, int channels, int rate)
    {
        int frames = samples.Length / channels, block = (int)(BlockSeconds * rate), hop = block / 4;
        var squares = new double[frames];
        var weighted = KWeighted(samples, channels, rate);
        for (int i = 0; i < weighted.Length; i++) squares[i / channels] += weighted[i] * (double)weighted[i];
        var powers = new List<double>();
        if (frames < block) return powers;
        double sum = 0;
        for (int f = 0; f < block; f++) sum += squares[f];
        for (int start = 0; ; start += hop)
        {
            powers.Add(sum / block);
            if (start + hop + block > frames) break;
            for (int f = start; f < start + hop; f++) sum += squares[f + block] - squares[f];
        }
        return powers;
    }

    private static double KWeightedPower(ReadOnlySpan<float> samples, int channels, int rate)
    {
        var weighted = KWeighted(samples, channels, rate);
        double sum = 0;
        foreach (float s in weighted) sum += s * (double)s;
        return sum / Math.Max(1, samples.Length / channels);
    }

    private static float[] KWeighted(ReadOnlySpan<float> samples, int channels, int rate)
    {
        var output = new float[samples.Length];
        for (int c = 0; c < channels; c++)
        {
            var shelf = new Biquad();
            shelf.SetHighShelf(1681.97f, 0.7072f, 4f, rate);
            var cut = Biquad.HighPass(38.14f, 0.5003f, rate);
            for (int i = c; i < samples.Length; i += channels) output[i] = cut.Process(shelf.Process(samples[i]));
        }
        return output;
    }

    // Fourth-order Butterworth: two second-order sections.
    private static float[] Filtered(ReadOnlySpan<float> samples, int channels, int rate, bool high, float cutoff)
    {
        var output = new float[samples.Length];
        for (int c = 0; c < channels; c++)
        {
            var first = high ? Biquad.HighPass(cutoff, 0.5412f, rate) : Biquad.LowPass(cutoff, 0.5412f, rate);
            var second = high ? Biquad.HighPass(cutoff, 1.3066f, rate) : Biquad.LowPass(cutoff, 1.3066f, rate);
            for (int i = c; i < samples.Length; i += channels) output[i] = second.Process(first.Process(samples[i]));
        }
        return output;
    }
}
