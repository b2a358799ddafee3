using LaneCross.Engine.Audio.Synthesis;

namespace LaneCross.Game.Tests.Sound;

/// <summary>
/// A coarse spectrogram of a clip: the power in 40 log-spaced bands (fine enough to follow pitch) over a dozen slices of its length, in decibels.
/// Two clips whose pictures nearly coincide would sound like copies of each other.
/// </summary>
internal static class SoundFingerprint
{
    private const int Frame = 1024;
    private const int Bands = 40;
    private const int Segments = 12;

    public static double[] Of(short[] samples, int channels, int frequency)
    {
        var mono = new double[samples.Length / channels];
        for (int i = 0; i < mono.Length; i++)
            for (int c = 0; c < channels; c++) mono[i] += samples[i * channels + c] / 32768.0 / channels;

        // Two frames in each slice, whatever the clip's length, so short cries get as fine a picture as long ones.
        var picture = new double[Segments * Bands];
        for (int segment = 0; segment < Segments; segment++)
        {
            for (int k = 0; k < 2; k++)
            {
                int start = (int)((segment + k / 2.0) * mono.Length / Segments);
                AddFrame(mono, start, frequency, picture.AsSpan(segment * Bands, Bands));
            }
        }
        return Normalise(picture.Select(v => 10 * Math.Log10(1e-9 + v)));
    }

    /// <summary>Cosine similarity of two fingerprints: 1 for the same picture.</summary>
    public static double Similarity(double[] a, double[] b)
    {
        double dot = 0, na = 0, nb = 0;
        for (int i = 0; i < a.Length; i++)
        {
            dot += a[i] * b[i];
            na += a[i] * a[i];
            nb += b[i] * b[i];
        }
        return dot / Math.Sqrt(na * nb + 1e-12);
    }

    /// <summary>The share of a mono clip's power between two frequencies (a fourth-order band of high- and low-pass).</summary>
    public static double ShareBetween(short[] samples, int frequency, float low, float high)
    {
        var band = new[] { Biquad.HighPass(low, 0.5412f, frequency), Biquad.HighPass(low, 1.3066f, frequency),
            Biquad.LowPass(high, 0.5412f, frequency), Biquad.LowPass(high, 1.3066f, frequency) };
        double all = 0, inside = 0;
        foreach (short sample in samples)
        {
            float x = sample / 32768f, y = x;
            for (int i = 0; i < band.Length; i++) y = band[i].Process(y);
            (all, inside) = (all + x * (double)x, inside + y * (double)y);
        }
        return all <= 0 ? 0 : inside / all;
    }

    // Band edges from 60 Hz to 9.6 kHz, each band summing the power of the DFT bins inside it.
    private static void AddFrame(double[] mono, int start, int frequency, Span<double> bands)
    {
        for (int band = 0; band < Bands; band++)
        {
            double low = 60 * Math.Pow(160, band / (double)Bands), high = 60 * Math.Pow(160, (band + 1) / (double)Bands);
            int firstBin = Math.Max(1, (int)(low * Frame / frequency)), lastBin = Math.Max(firstBin, (int)(high * Frame / frequency));
            for (int bin = firstBin; bin <= lastBin; bin++)
            {
                double re = 0, im = 0, w = 2 * Math.PI * bin / Frame;
                for (int n = 0; n < Frame && start + n < mono.Length; n++)
                {
                    re += mono[start + n] * Math.Cos(w * n);
                    im -= mono[start + n] * Math.Sin(w * n);
                }
                bands[band] += re * re + im * im;
            }
        }
    }

    private static double[] Normalise(IEnumerable<double> values)
    {
        var list = values.ToList();
        double mean = list.Average(), deviation = Math.Sqrt(list.Average(v => (v - mean) * (v - mean))) + 1e-9;
        return [.. list.Select(v => (v - mean) / deviation)];
    }
}
