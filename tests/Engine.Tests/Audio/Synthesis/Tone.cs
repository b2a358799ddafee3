namespace LaneCross.Engine.Tests.Audio.Synthesis;

/// <summary>Measures a rendered sound: its power at one frequency (Goertzel) or over a stretch.</summary>
internal static class Tone
{
    public const int Rate = 44100;

    /// <summary>Power at <paramref name="frequency"/> over the window, Hann-shaped so neighbours do not leak in.</summary>
    public static double PowerAt(float[] samples, double frequency, double fromSeconds, double seconds)
    {
        int start = (int)(fromSeconds * Rate), count = Math.Min((int)(seconds * Rate), samples.Length - start);
        double w = 2 * Math.PI * frequency / Rate, coefficient = 2 * Math.Cos(w), s1 = 0, s2 = 0;
        for (int n = 0; n < count; n++)
        {
            double hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * n / count);
            double s = samples[start + n] * hann + coefficient * s1 - s2;
            s2 = s1;
            s1 = s;
        }
        return (s1 * s1 + s2 * s2 - coefficient * s1 * s2) / (count * count);
    }

    /// <summary>The frequency between the two bounds where the window's power peaks.</summary>
    public static double PeakBetween(float[] samples, double low, double high, double fromSeconds, double seconds)
    {
        double best = low, bestPower = -1;
        for (double f = low; f <= high; f += 0.25)
        {
            double p = PowerAt(samples, f, fromSeconds, seconds);
            if (p > bestPower) (best, bestPower) = (f, p);
        }
        return best;
    }

    public static double Decibels(double power) => 10 * Math.Log10(power + 1e-30);

    public static double RmsDecibels(float[] samples, double fromSeconds, double seconds)
    {
        int start = (int)(fromSeconds * Rate), count = Math.Min((int)(seconds * Rate), samples.Length - start);
        double sum = 0;
        for (int n = 0; n < count; n++) sum += samples[start + n] * (double)samples[start + n];
        return Decibels(sum / Math.Max(1, count));
    }
}
