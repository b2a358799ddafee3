/*
 * Locates and measures sounds inside a capture for SoundCheckAnalysis. Best gets the dot products
 * for all offsets at once from CrossCorrelate, which runs Fourier forward on both inputs and back
 * on their product, then normalises each by the energy under the template. Gain, Rms and Resample
 * stand alone, and nothing is shared between calls.
 */
using System.Numerics;

namespace LaneCross.Desktop.Tests;

/// <summary>Finds where a short template sits inside a longer signal, by normalised cross-correlation.</summary>
internal static class SignalMatch
{
    /// <summary>
    /// The offset in [<paramref name="from"/>, <paramref name="to"/>] where <paramref name="template"/> best
    /// matches <paramref name="signal"/>, and the correlation there (1 for a scaled copy, near 0 for unrelated sound).
    /// </summary>
    public static (int Offset, double Correlation) Best(ReadOnlySpan<float> signal, ReadOnlySpan<float> template, int from, int to)
    {
        from = Math.Max(from, 0);
        // Keeps the template wholly inside the signal: with 1000 samples and a template of 200,
        // the last offset is 800. An empty range or template gives correlation 0.
        to = Math.Min(to, signal.Length - template.Length);
        if (to < from || template.Length == 0)
            return (from, 0);
        var window = signal.Slice(from, to - from + template.Length);
        double[] products = CrossCorrelate(window, template);
        double templateNorm = Math.Sqrt(SumOfSquares(template));
        // Running totals of squares, so the energy under the template at any offset is one
        // subtraction.
        var energy = new double[window.Length + 1];
        for (int i = 0; i < window.Length; i++)
            energy[i + 1] = energy[i] + (double)window[i] * window[i];
        (int Offset, double Correlation) best = (from, 0);
        for (int k = 0; k <= to - from; k++)
        {
            double local = energy[k + template.Length] - energy[k];
            // Near-silent stretches would turn rounding noise into a perfect match.
            if (local <= 1e-9 * template.Length || templateNorm == 0)
                continue;
            double r = products[k] / (templateNorm * Math.Sqrt(local));
            // Starting from 0 with a strict comparison, negative correlations are never picked and
            // the earliest of equal matches wins.
            if (r > best.Correlation)
                best = (from + k, r);
        }
        return best;
    }

    /// <summary>Least-squares gain that makes <paramref name="template"/> fit <paramref name="signal"/> at an offset.</summary>
    public static double Gain(ReadOnlySpan<float> signal, ReadOnlySpan<float> template, int offset)
    {
        // Only the overlap is fitted when the template runs past the signal's end.
        int n = Math.Min(template.Length, signal.Length - offset);
        double dot = 0, norm = 0;
        for (int i = 0; i < n; i++)
        {
            dot += (double)signal[offset + i] * template[i];
            norm += (double)template[i] * template[i];
        }
        return norm == 0 ? 0 : dot / norm;
    }

    public static double Rms(ReadOnlySpan<float> samples) => samples.Length == 0 ? 0 : Math.Sqrt(SumOfSquares(samples) / samples.Length);

    /// <summary>Windowed-sinc resampling, close to what a sound library does on the way to its device.</summary>
    public static float[] Resample(ReadOnlySpan<float> samples, int fromRate, int toRate)
    {
        if (fromRate == toRate)
            return samples.ToArray();
        const int Taps = 24;
        double ratio = fromRate / (double)toRate;
        // The cutoff is a fraction of the input's highest frequency. Halving the rate gives 0.475,
        // removing what the output could not hold; raising the rate keeps 0.95.
        double cutoff = Math.Min(1, 1 / ratio) * 0.95;
        var output = new float[(int)(samples.Length / ratio)];
        for (int i = 0; i < output.Length; i++)
        {
            double centre = i * ratio;
            // Takes 48 input samples around the centre: for 10.25 they run from -13 to 34, and
            // those outside the input count as zero.
            int first = (int)Math.Floor(centre) - Taps + 1;
            double sum = 0;
            for (int j = first; j < first + 2 * Taps; j++)
            {
                if (j < 0 || j >= samples.Length)
                    continue;
                double x = j - centre;
                // Fades from 1 at the centre to 0 at 24 samples away, so the cut-off sinc has no
                // hard edge.
                double window = 0.5 + 0.5 * Math.Cos(Math.PI * x / Taps);
                double sinc = x == 0 ? 1 : Math.Sin(Math.PI * cutoff * x) / (Math.PI * cutoff * x);
                sum += samples[j] * cutoff * sinc * window;
            }
            output[i] = (float)sum;
        }
        return output;
    }

    private static double SumOfSquares(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float s in samples)
            sum += (double)s * s;
        return sum;
    }

    /// <summary>products[k] = Σ signal[k + i] · template[i], through one FFT of each.</summary>
    private static double[] CrossCorrelate(ReadOnlySpan<float> signal, ReadOnlySpan<float> template)
    {
        // Fourier needs a power of two, and padding to at least the sum of both lengths stops
        // products wrapping round into the wrong offsets: 1000 + 200 gives 2048.
        int n = (int)BitOperations.RoundUpToPowerOf2((uint)(signal.Length + template.Length));
        double[] ar = new double[n], ai = new double[n], br = new double[n], bi = new double[n];
        for (int i = 0; i < signal.Length; i++)
            ar[i] = signal[i];
        for (int i = 0; i < template.Length; i++)
            br[i] = template[i];
        Fourier(ar, ai, inverse: false);
        Fourier(br, bi, inverse: false);
        for (int i = 0; i < n; i++)
        {
            // a · conj(b)
            double re = ar[i] * br[i] + ai[i] * bi[i];
            // Needs the old ar[i], so the new real part waits in re.
            ai[i] = ai[i] * br[i] - ar[i] * bi[i];
            ar[i] = re;
        }
        Fourier(ar, ai, inverse: true);
        var products = new double[signal.Length];
        for (int i = 0; i < products.Length; i++)
            products[i] = ar[i] / n;
        return products;
    }

    /// <summary>
    /// Radix-2 FFT in place over separate real and imaginary arrays, whose length must be a power
    /// of two.
    /// </summary>
    private static void Fourier(double[] re, double[] im, bool inverse)
    {
        int n = re.Length;
        // Puts the elements in bit-reversed order, with j as the mirror of i: for n = 8, 1 swaps
        // with 4 and 3 with 6. Testing i < j swaps each pair once, not back again.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        double sign = inverse ? 1 : -1;
        // One table serves all lengths; shorter transforms step through it by stride.
        var cos = new double[n / 2];
        var sin = new double[n / 2];
        for (int k = 0; k < n / 2; k++)
        {
            cos[k] = Math.Cos(2 * Math.PI * k / n);
            sin[k] = sign * Math.Sin(2 * Math.PI * k / n);
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            int half = length / 2, stride = n / length;
            for (int start = 0; start < n; start += length)
            {
                for (int k = 0; k < half; k++)
                {
                    int a = start + k, b = a + half;
                    double wr = cos[k * stride], wi = sin[k * stride];
                    double tr = re[b] * wr - im[b] * wi, ti = re[b] * wi + im[b] * wr;
                    // b is written first because both results need the old value of a.
                    re[b] = re[a] - tr;
                    im[b] = im[a] - ti;
                    re[a] += tr;
                    im[a] += ti;
                }
            }
        }
    }
}
