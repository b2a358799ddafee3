/*
 * Turns a drum kind into one mono hit, computed sample by sample. Render hands the orchestral
 * kinds to OrchestralKit; for the others it sets up the filters a kind needs, then mixes a swept
 * sine from Tone with filtered noise, shaped by Fall or ClapEnvelope. The sine's phase and the
 * filters carry state from one sample to the next, so samples must be computed in order.
 */
namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Builds drum hits from swept sines and filtered noise.</summary>
public static class DrumKit
{
    public static float[] Render(DrumKind kind, int rate, uint seed, float tune = 0, float decayScale = 1)
    {
        // This relies on the enum's order: any kind declared from Timpani onwards goes to the
        // orchestral kit.
        if (kind >= DrumKind.Timpani) return OrchestralKit.Render(kind, rate, seed, tune, Length(kind, decayScale));
        float pitch = Pitch.Ratio(tune);
        float length = Length(kind, decayScale);
        // The extra sample keeps the array from being empty when the length scales to zero.
        var hit = new float[(int)(length * rate) + 1];
        var noise = new NoiseGenerator(seed);
        var hp = new Biquad();
        var bp = new Biquad();
        double phase = 0;
        switch (kind)
        {
            case DrumKind.Hat: hp.SetHighPass(7000 * pitch, 0.8f, rate); break;
            case DrumKind.OpenHat: hp.SetHighPass(6500 * pitch, 0.8f, rate); break;
            case DrumKind.Crash: hp.SetHighPass(4000 * pitch, 0.7f, rate); bp.SetBandPass(5200 * pitch, 1.2f, rate); break;
            case DrumKind.Snare: hp.SetHighPass(1500 * pitch, 0.7f, rate); break;
            case DrumKind.Clap: bp.SetBandPass(1200 * pitch, 1.6f, rate); break;
            case DrumKind.Shaker: bp.SetBandPass(6000 * pitch, 1.4f, rate); break;
            case DrumKind.Tom: hp.SetHighPass(300, 0.7f, rate); break;
        }
        for (int n = 0; n < hit.Length; n++)
        {
            float t = n / (float)rate;
            float fade = Fall(t, length);
            float white = noise.NextSigned();
            // The kick's pitch drops from 168 Hz at the start to about 63 Hz after 0.1 s when
            // untuned.
            hit[n] = kind switch
            {
                DrumKind.Kick => Tone(ref phase, 58f * pitch + 110f * pitch * MathF.Exp(-t * 30f), rate) * fade
                    + white * Fall(t, 0.004f) * 0.3f,
                DrumKind.Snare => Tone(ref phase, (165f + 40f * MathF.Exp(-t * 40f)) * pitch, rate) * Fall(t, 0.11f * decayScale) * 0.7f
                    + hp.Process(white) * fade * 0.8f,
                DrumKind.Tom => Tone(ref phase, (95f + 60f * MathF.Exp(-t * 12f)) * pitch, rate) * fade
                    + hp.Process(white) * Fall(t, 0.03f) * 0.2f,
                DrumKind.Clap => bp.Process(white) * ClapEnvelope(t, length) * 2.5f,
                DrumKind.Crash => (hp.Process(white) * 0.7f + bp.Process(white) * 0.8f) * fade,
                DrumKind.Shaker => bp.Process(white) * MathF.Min(1f, t / 0.012f) * fade * 1.6f,
                _ => hp.Process(white) * fade,
            };
        }
        return hit;
    }

    /// <summary>How long a hit rings, in seconds.</summary>
    public static float Length(DrumKind kind, float decayScale = 1) => BaseLength(kind) * decayScale;

    /// <summary>
    /// The shaker takes the default length.
    /// </summary>
    private static float BaseLength(DrumKind kind) => kind switch
    {
        DrumKind.Kick => 0.4f,
        DrumKind.Snare => 0.22f,
        DrumKind.Hat => 0.05f,
        DrumKind.OpenHat => 0.3f,
        DrumKind.Tom => 0.45f,
        DrumKind.Clap => 0.2f,
        DrumKind.Crash => 1.6f,
        DrumKind.Timpani => 2.2f,
        DrumKind.Taiko => 1.1f,
        DrumKind.Swell => 2.4f,
        _ => 0.09f,
    };

    internal static float Tone(ref double phase, float frequency, int rate)
    {
        // Phase adds up in cycles, so a changing frequency bends the wave without a jump.
        phase += frequency / rate;
        return MathF.Sin((float)(phase % 1.0) * MathF.Tau);
    }

    internal static float Fall(float t, float length)
    {
        // Returning here also avoids dividing by a zero length.
        if (t >= length) return 0;
        float x = 1f - t / length;
        // Squaring drops the level quickly at first: halfway through it is 0.25.
        return x * x;
    }

    // A clap is a few quick slaps before its tail.
    private static float ClapEnvelope(float t, float length)
    {
        // Three slaps of 10 ms each restart at full level, whatever the decay scale; at 0.012 s
        // the envelope is 0.8 squared, 0.64.
        if (t < 0.03f) return Fall(t % 0.01f, 0.01f);
        return Fall(t - 0.03f, length - 0.03f);
    }
}
