namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// The orchestra's drums: a timpani (a tuned kettle whose few inharmonic modes ring long), a taiko (a deep
/// barrel drum, a falling boom under the slap of the stick) and a suspended cymbal rolled into a swell.
/// </summary>
internal static class OrchestralKit
{
    // A kettle's modes over its principal tone, with how loud and how long each rings.
    private static readonly (float Ratio, float Level, float Ring)[] KettleModes =
        [(1f, 1f, 1f), (1.504f, 0.55f, 0.7f), (1.742f, 0.3f, 0.5f), (2f, 0.25f, 0.45f), (2.245f, 0.15f, 0.35f)];

    public static float[] Render(DrumKind kind, int rate, uint seed, float tune, float length)
    {
        var hit = new float[(int)(length * rate) + 1];
        var noise = new NoiseGenerator(seed);
        switch (kind)
        {
            case DrumKind.Timpani: Timpani(hit, rate, ref noise, Pitch.Ratio(tune), length); break;
            case DrumKind.Taiko: Taiko(hit, rate, ref noise, Pitch.Ratio(tune), length); break;
            default: Swell(hit, rate, ref noise, Pitch.Ratio(tune), length); break;
        }
        return hit;
    }

    // Untuned it sounds G2, low in the orchestra yet above where a small speaker gives out.
    private static void Timpani(float[] hit, int rate, ref NoiseGenerator noise, float pitch, float length)
    {
        float principal = 98f * pitch;
        var phases = new double[KettleModes.Length];
        var mallet = new OnePole(900f, rate);
        for (int n = 0; n < hit.Length; n++)
        {
            float t = n / (float)rate;
            float s = 0;
            for (int m = 0; m < KettleModes.Length; m++)
            {
                var (ratio, level, ring) = KettleModes[m];
                s += DrumKit.Tone(ref phases[m], principal * ratio, rate) * level * MathF.Exp(-t * 3.2f / (ring * length));
            }
            float thump = mallet.LowPass(noise.NextSigned()) * DrumKit.Fall(t, 0.04f) * 1.2f;
            hit[n] = (s * 0.6f + thump) * Math.Min(1f, t / 0.002f);
        }
    }

    private static void Taiko(float[] hit, int rate, ref NoiseGenerator noise, float pitch, float length)
    {
        double phase = 0, overtone = 0;
        var slap = new Biquad();
        slap.SetBandPass(700f * pitch, 1.2f, rate);
        for (int n = 0; n < hit.Length; n++)
        {
            float t = n / (float)rate;
            // The skin is struck tight and settles: the boom falls from above its note into it.
            float frequency = (66f + 50f * MathF.Exp(-t * 18f)) * pitch;
            float body = DrumKit.Tone(ref phase, frequency, rate) * MathF.Exp(-t * 4.5f / length * 1.1f);
            float ring = DrumKit.Tone(ref overtone, frequency * 2.3f, rate) * 0.25f * MathF.Exp(-t * 14f);
            float stick = slap.Process(noise.NextSigned()) * DrumKit.Fall(t, 0.05f) * 2.2f;
            hit[n] = (body + ring + stick) * Math.Min(1f, t / 0.001f) * DrumKit.Fall(t, length) * 1.1f;
        }
    }

    // Soft mallets rolling on a cymbal: a hiss that grows to its peak at the very end, then a short bloom.
    private static void Swell(float[] hit, int rate, ref NoiseGenerator noise, float pitch, float length)
    {
        var bright = new Biquad();
        bright.SetBandPass(6500f * pitch, 0.9f, rate);
        var body = new Biquad();
        body.SetBandPass(3200f * pitch, 1.4f, rate);
        float peak = length * 0.85f;
        for (int n = 0; n < hit.Length; n++)
        {
            float t = n / (float)rate;
            float white = noise.NextSigned();
            float rise = t < peak ? MathF.Pow(t / peak, 2.2f) : DrumKit.Fall(t - peak, length - peak);
            hit[n] = (bright.Process(white) * 1.3f + body.Process(white) * 0.6f) * rise;
        }
    }
}
