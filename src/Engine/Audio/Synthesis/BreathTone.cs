namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// A breathy wind voice (flute, shakuhachi): a nearly pure tone with a little second and third harmonic,
/// breath noise narrowed round the note so it follows the melody, and a puff of air where the note speaks.
/// </summary>
public struct BreathTone
{
    private readonly float breath;
    private double phase;
    private NoiseGenerator noise;
    private Biquad band;
    private Biquad chiff;

    public BreathTone(float frequency, int rate, float breath, uint seed)
    {
        this.breath = breath;
        phase = 0;
        noise = new NoiseGenerator(seed);
        band = new Biquad();
        band.SetBandPass(frequency, 6f, rate);
        chiff = new Biquad();
        chiff.SetBandPass(frequency * 3f, 1.5f, rate);
    }

    public float Next(double increment, float t)
    {
        float angle = (float)(phase * Math.Tau);
        float tone = MathF.Sin(angle) + 0.18f * MathF.Sin(2 * angle) + 0.07f * MathF.Sin(3 * angle);
        phase += increment;
        if (phase >= 1) phase -= Math.Floor(phase);
        float white = noise.NextSigned();
        float air = band.Process(white) * 3f * breath;
        float puff = t < 0.06f ? chiff.Process(white) * (1f - t / 0.06f) * 1.5f * breath : 0f;
        return tone * 0.8f + air + puff;
    }
}
