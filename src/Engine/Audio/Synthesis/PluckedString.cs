namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// A plucked string after Karplus and Strong: a burst of noise circulating in a delay line one period long,
/// darkened a little on every pass, so the highs die first and the note rings down like a harp or koto.
/// The darkening's own delay and loss at the note are taken out of the line and its gain, and a first-order
/// all-pass takes up the fraction of a sample, so the pitch is true and the ring time is as asked.
/// </summary>
public sealed class PluckedString
{
    private readonly float[] line;
    private readonly float loss;
    private readonly float darkening;
    private readonly float allPass;
    private float dark, allPassIn, allPassOut;
    private int slot;

    /// <param name="ringSeconds">Time for the note to fall 60 dB.</param>
    /// <param name="brightness">0 a dull thumb, 1 a bright pick.</param>
    public PluckedString(float frequency, int rate, float ringSeconds, float brightness, uint seed)
    {
        frequency = Math.Clamp(frequency, 20f, rate / 4f);
        ringSeconds = Math.Max(ringSeconds, 0.01f);
        brightness = Math.Clamp(brightness, 0f, 1f);
        // The fifth harmonic dies this many nepers a second faster than the note, more for a dull string.
        float extra = 6.9f / ringSeconds * (1f + 3f * (1f - brightness));
        float cutoff = Math.Min(5f * frequency * MathF.Sqrt(frequency / (2f * extra)), rate * 0.45f);
        darkening = 1f - MathF.Exp(-MathF.Tau * cutoff / rate);
        // The one-pole's delay and gain at the note.
        float w = MathF.Tau * frequency / rate, keep = 1f - darkening;
        float delay = MathF.Atan2(keep * MathF.Sin(w), 1f - keep * MathF.Cos(w)) / w;
        float gain = darkening / MathF.Sqrt(1f - 2f * keep * MathF.Cos(w) + keep * keep);
        float rest = rate / frequency - delay;
        int whole = Math.Max(2, (int)MathF.Floor(rest - 0.1f));
        float fraction = rest - whole;
        allPass = (1f - fraction) / (1f + fraction);
        line = new float[whole];
        loss = MathF.Pow(10f, -3f / (ringSeconds * frequency)) / gain;
        // The pick: noise, darker for a softer pluck, without a constant offset.
        var noise = new NoiseGenerator(seed);
        var tone = new OnePole(frequency * (2f + 14f * brightness), rate);
        float mean = 0;
        for (int i = 0; i < line.Length; i++) mean += line[i] = tone.LowPass(noise.NextSigned());
        mean /= line.Length;
        for (int i = 0; i < line.Length; i++) line[i] -= mean;
    }

    public float Next()
    {
        dark += darkening * (line[slot] - dark);
        float tuned = allPass * dark + allPassIn - allPass * allPassOut;
        allPassIn = dark;
        allPassOut = tuned;
        float value = tuned * loss;
        line[slot] = value;
        if (++slot == line.Length) slot = 0;
        return value;
    }
}
