namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// A choir-like pad: a few slightly detuned, each gently wavering buzzes (the singers) sung through the
/// formants of one vowel, so a chord held on it sounds like "aah" or "ooh" rather than like a synthesizer.
/// </summary>
public sealed class ChoirStack
{
    private const int Singers = 5;
    private static readonly float[] Cents = [-11f, -4f, 0f, 5f, 12f];
    private static readonly float[] WaverRates = [4.7f, 5.3f, 5.9f, 4.3f, 6.2f];
    private readonly double[] phases = new double[Singers];
    private readonly float[] ratios = new float[Singers];
    private readonly float[] wavers = new float[Singers];
    private int untilWaver;
    private readonly FormantFilter formants;

    public ChoirStack(char vowel, float formantShift, int rate, uint seed)
    {
        var noise = new NoiseGenerator(seed);
        for (int i = 0; i < Singers; i++)
        {
            ratios[i] = Pitch.Ratio(Cents[i] / 100f);
            phases[i] = (noise.NextSigned() + 1f) / 2f;
        }
        formants = new FormantFilter([new VowelPoint(0, vowel)], formantShift, rate);
    }

    public float Next(double increment, float t)
    {
        // The wavering is slow; working it out every few samples is enough.
        if (untilWaver-- <= 0)
        {
            untilWaver = 16;
            for (int i = 0; i < Singers; i++) wavers[i] = ratios[i] * (1f + 0.0025f * MathF.Sin(MathF.Tau * WaverRates[i] * t + i));
        }
        float sum = 0;
        for (int i = 0; i < Singers; i++)
        {
            double step = increment * wavers[i];
            float p = (float)phases[i];
            sum += 2f * p - 1f - Oscillator.PolyBlep(p, (float)step);
            phases[i] += step;
            if (phases[i] >= 1) phases[i] -= 1;
        }
        return formants.Process(sum * 0.3f, t) * 0.5f;
    }
}
