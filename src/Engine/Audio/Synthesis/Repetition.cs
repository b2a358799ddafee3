namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// How long a loop runs before it repeats itself: the first lag, in whole bars, at which its bars match the bars
/// that many later (compared as waveforms, bar by bar, wrapping round the loop) with a mean correlation of 0.97 or
/// more. A loop whose bars come round only with the loop itself has the loop's own length.
/// </summary>
public static class Repetition
{
    public const double SameBars = 0.97;
    private const int Decimation = 4;

    /// <summary>Seconds of distinct material in the loop from <paramref name="loopStart"/> to the end.</summary>
    public static double DistinctSeconds(ReadOnlySpan<short> samples, int channels, int rate, int loopStart, double barSeconds)
    {
        var mono = Mono(samples[(loopStart * channels)..], channels);
        double barFrames = barSeconds * rate / Decimation;
        int bars = (int)Math.Round(mono.Length / barFrames);
        if (bars < 2) return mono.Length * Decimation / (double)rate;
        int length = (int)barFrames;
        for (int lag = 1; lag < bars; lag++)
        {
            double sum = 0;
            for (int bar = 0; bar < bars; bar++)
                sum += Correlation(mono, (int)(bar * barFrames), (int)((bar + lag) % bars * barFrames), length);
            if (sum / bars >= SameBars) return lag * barSeconds;
        }
        return bars * barSeconds;
    }

    // Channels summed and every few samples averaged: the waveform down to about 5 kHz is plenty to compare.
    private static float[] Mono(ReadOnlySpan<short> samples, int channels)
    {
        var mono = new float[samples.Length / channels / Decimation];
        for (int i = 0; i < mono.Length; i++)
        {
            float sum = 0;
            for (int k = 0; k < Decimation * channels; k++) sum += samples[i * Decimation * channels + k];
            mono[i] = sum;
        }
        return mono;
    }

    private static double Correlation(float[] mono, int a, int b, int length)
    {
        length = Math.Min(length, Math.Min(mono.Length - a, mono.Length - b));
        double ab = 0, aa = 0, bb = 0;
        for (int n = 0; n < length; n++)
        {
            double x = mono[a + n], y = mono[b + n];
            (ab, aa, bb) = (ab + x * y, aa + x * x, bb + y * y);
        }
        // Two silent bars are the same bar.
        return aa + bb < 1e-6 ? 1 : ab / Math.Sqrt(aa * bb + 1e-12);
    }
}
