/*
 * Filters a signal one sample at a time. The setters and factories turn a frequency and q into
 * coefficients through Prepare and Set, and Process then runs once per sample, in order. Until a
 * setter has run the coefficients are zero and the output is silence.
 */
namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Second-order filter (the usual cookbook low-pass, high-pass and band-pass forms).</summary>
public struct Biquad
{
    private float b0, b1, b2, a1, a2;
    /// <summary>
    /// Memory carried from sample to sample. Setters leave it alone, so retuning does not restart
    /// the signal; a copy of the struct carries on with its own.
    /// </summary>
    private float z1, z2;

    public static Biquad LowPass(float cutoff, float q, int rate)
    {
        var f = new Biquad();
        f.SetLowPass(cutoff, q, rate);
        return f;
    }

    public static Biquad HighPass(float cutoff, float q, int rate)
    {
        var f = new Biquad();
        f.SetHighPass(cutoff, q, rate);
        return f;
    }

    public void SetLowPass(float cutoff, float q, int rate)
    {
        var (cos, alpha) = Prepare(cutoff, q, rate);
        Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public void SetHighPass(float cutoff, float q, int rate)
    {
        var (cos, alpha) = Prepare(cutoff, q, rate);
        Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>A shelf lifting (or cutting) everything above <paramref name="frequency"/> by <paramref name="decibels"/>.</summary>
    public void SetHighShelf(float frequency, float q, float decibels, int rate)
    {
        var (cos, alpha) = Prepare(frequency, q, rate);
        // Dividing by 40 gives the square root of the amplitude gain, as the top of the shelf
        // reaches a squared: 12 dB gives a of about 2 and a gain of about 4.
        float a = MathF.Pow(10f, decibels / 40f), root = 2 * MathF.Sqrt(a) * alpha;
        Set(a * ((a + 1) + (a - 1) * cos + root), -2 * a * ((a - 1) + (a + 1) * cos), a * ((a + 1) + (a - 1) * cos - root),
            (a + 1) - (a - 1) * cos + root, 2 * ((a - 1) - (a + 1) * cos), (a + 1) - (a - 1) * cos - root);
    }

    /// <summary>Band-pass with 0 dB at the centre.</summary>
    public void SetBandPass(float centre, float q, int rate)
    {
        var (cos, alpha) = Prepare(centre, q, rate);
        Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public float Process(float x)
    {
        float y = b0 * x + z1;
        // Needs z2 from the previous sample, so it must run before z2 is overwritten.
        z1 = b1 * x - a1 * y + z2;
        z2 = b2 * x - a2 * y;
        return y;
    }

    private static (float Cos, float Alpha) Prepare(float frequency, float q, int rate)
    {
        // Stays below half the sample rate: at 44100 the ceiling is 19845 Hz. The floor on q below
        // avoids dividing by zero.
        float f = Math.Clamp(frequency, 10f, rate * 0.45f);
        float w = MathF.Tau * f / rate;
        return (MathF.Cos(w), MathF.Sin(w) / (2 * Math.Max(q, 0.1f)));
    }

    private void Set(float nb0, float nb1, float nb2, float na0, float na1, float na2)
    {
        // Scaling by na0 here spares Process a division per sample.
        b0 = nb0 / na0;
        b1 = nb1 / na0;
        b2 = nb2 / na0;
        a1 = na1 / na0;
        a2 = na2 / na0;
    }
}
