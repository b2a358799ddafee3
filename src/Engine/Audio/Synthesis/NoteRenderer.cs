/*
 * Builds a note sample by sample: NoteVoice gives the raw wave, optional low-pass and high-pass
 * filters shape it, and a DC block and the envelope finish it. Voice and filters carry state from
 * one sample to the next, so the samples must be made in order.
 */
namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Renders a single pitched note of an instrument to mono samples, release included.</summary>
public static class NoteRenderer
{
    /// <summary>
    /// Vibrato and swept cutoff are worked out afresh once in 16 samples and held between, which
    /// spares the power and sine or exponential on the rest.
    /// </summary>
    private const int FilterInterval = 16;

    public static float[] Render(Instrument instrument, int note, float gate, int rate, uint seed)
    {
        var env = instrument.Envelope;
        var samples = new float[(int)(instrument.SoundingSeconds(gate) * rate) + 1];
        float frequency = Pitch.Frequency(note);
        double baseIncrement = frequency / (double)rate;
        var voice = new NoteVoice(instrument, frequency, rate, seed);
        // A LowPass of 0 means no filter, yet one is still built, so its cutoff is kept at 20 or
        // more.
        var lowPass = Biquad.LowPass(Math.Max(instrument.LowPass, 20f), instrument.Resonance, rate);
        bool sweeping = instrument.FilterEnvelope != 0;
        double increment = baseIncrement;
        // Narrow pulses carry a constant offset; the block keeps it out of the mix.
        var dcBlock = new OnePole(20f, rate);
        var highPass = instrument.HighPass > 0 ? Biquad.HighPass(instrument.HighPass, 0.707f, rate) : new Biquad();
        for (int n = 0; n < samples.Length; n++)
        {
            float t = n / (float)rate;
            if (instrument.VibratoDepth > 0 && n % FilterInterval == 0) increment = baseIncrement * Pitch.Ratio(Vibrato(instrument, t));
            float level = env.Level(t, gate);
            float s = voice.Next(increment, t, level);
            if (instrument.LowPass > 0)
            {
                if (sweeping && n % FilterInterval == 0) lowPass.SetLowPass(Cutoff(instrument, t), instrument.Resonance, rate);
                s = lowPass.Process(s);
            }
            if (instrument.HighPass > 0) s = highPass.Process(s);
            samples[n] = dcBlock.HighPass(s) * level;
        }
        return samples;
    }

    private static float Vibrato(Instrument instrument, float t)
    {
        if (instrument.VibratoDepth <= 0 || t < instrument.VibratoDelay) return 0;
        // Depth grows over 0.3 seconds: 0.15 after the delay it is half.
        float fadeIn = Math.Min(1f, (t - instrument.VibratoDelay) / 0.3f);
        return instrument.VibratoDepth * fadeIn * MathF.Sin(MathF.Tau * instrument.VibratoRate * t);
    }

    private static float Cutoff(Instrument instrument, float t)
    {
        if (instrument.FilterEnvelope == 0) return instrument.LowPass;
        float decay = Math.Max(instrument.Envelope.Decay, 0.01f);
        // With LowPass 1000 and FilterEnvelope 2 the cutoff starts at 4000 and is near 1071 after
        // one decay.
        return instrument.LowPass * MathF.Pow(2f, instrument.FilterEnvelope * MathF.Exp(-t * 3f / decay));
    }
}
