/*
 * Turns an EffectSpec into one mono buffer. Render sizes it with FrameCount, has RenderLayer add
 * each layer on top of the others, then applies the echo and a closing fade. Within a layer each
 * sample passes from oscillator through formants, low-pass, high-pass, drive and DC block to the
 * level curve. Oscillator and filter state belong to one layer, so the buffer is all that layers
 * share.
 */
namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Renders an effect to mono samples in -1..1, before levelling.</summary>
public static class EffectRenderer
{
    private const int FilterInterval = 32;

    /// <summary>The rendered length: the last layer's end, plus the echo dying away.</summary>
    public static int FrameCount(EffectSpec spec)
    {
        float length = 0;
        foreach (var layer in spec.Layers) length = Math.Max(length, layer.Length);
        if (spec.EchoWet > 0) length += Echo.TailSeconds(spec.EchoDelay, spec.EchoFeedback);
        // The extra frame follows the truncation, so even a spec without layers gets a buffer of
        // one sample.
        return (int)(length * spec.SampleRate) + 1;
    }

    public static float[] Render(EffectSpec spec)
    {
        int rate = spec.SampleRate;
        var buffer = new float[FrameCount(spec)];
        for (int i = 0; i < spec.Layers.Count; i++)
            RenderLayer(spec.Layers[i], buffer, rate, spec.Seed + (uint)i * 7919u);
        if (spec.EchoWet > 0)
        {
            var dry = (float[])buffer.Clone();
            Echo.Apply(dry, buffer, 1, rate, spec.EchoDelay, spec.EchoFeedback, spec.EchoWet);
        }
        return Trailing.Fade(buffer, 1, rate);
    }

    private static void RenderLayer(EffectLayer layer, float[] buffer, int rate, uint seed)
    {
        int start = (int)(layer.Start * rate);
        int count = Math.Min((int)((layer.Attack + layer.Hold + layer.Decay) * rate), buffer.Length - start);
        var osc = new Oscillator(seed);
        var lowPass = new Biquad();
        var highPass = new Biquad();
        var formants = layer.Vowels.Count > 0 ? new FormantFilter(layer.Vowels, layer.FormantShift, rate) : null;
        // Narrow pulses carry a constant offset; the block keeps it out of the mix.
        var dcBlock = new OnePole(20f, rate);
        // Starting from 1 keeps the divisor below away from tanh(0). The norm maps an input of 1
        // back to 1: Drive 2 gives tanh(3) = 0.995 and a norm of 1.005.
        float drive = 1f + layer.Drive;
        float driveNorm = 1f / MathF.Tanh(drive);
        for (int n = 0; n < count; n++)
        {
            float t = n / (float)rate;
            // Retrigger restarts the slide, jumps and filter sweeps, while bend, vibrato, duty,
            // vowels and level run on with t. With Retrigger 0.1, t = 0.25 gives local = 0.05.
            float local = layer.Retrigger > 0 ? t % layer.Retrigger : t;
            float semis = layer.Slide * local + 0.5f * layer.SlideAcceleration * local * local
                + Contour.Steps(layer.Jumps, local) + Contour.Glide(layer.Bend, t)
                + layer.VibratoDepth * MathF.Sin(MathF.Tau * layer.VibratoRate * t);
            float frequency = Math.Clamp(layer.Frequency * Pitch.Ratio(semis), 10f, rate * 0.45f);
            float duty = Math.Clamp(layer.Duty + layer.DutySweep * t, 0.02f, 0.98f);
            float s = osc.Next(layer.Wave, frequency / rate, duty);
            if (formants != null) s = formants.Process(s, t);
            // Runs at n = 0 too, so the filters have their coefficients before the first sample
            // passes through them.
            if (n % FilterInterval == 0) UpdateFilters(layer, local, rate, ref lowPass, ref highPass);
            if (layer.LowPass > 0) s = lowPass.Process(s);
            if (layer.HighPass > 0) s = highPass.Process(s);
            if (layer.Drive > 0) s = MathF.Tanh(s * drive) * driveNorm;
            s = dcBlock.HighPass(s);
            buffer[start + n] += s * Level(layer, t) * layer.Gain;
        }
    }

    private static void UpdateFilters(EffectLayer layer, float t, int rate, ref Biquad lowPass, ref Biquad highPass)
    {
        // Sweeps count in octaves per second: 1000 Hz with a sweep of -2 is at 500 Hz after 0.5 s.
        if (layer.LowPass > 0)
            lowPass.SetLowPass(layer.LowPass * MathF.Pow(2f, layer.LowPassSweep * t), layer.Resonance, rate);
        if (layer.HighPass > 0)
            highPass.SetHighPass(layer.HighPass * MathF.Pow(2f, layer.HighPassSweep * t), 0.707f, rate);
    }

    /// <summary>
    /// Rises linearly to 1, jumps to 1 + Punch and sinks back to 1 over the hold, then falls on a
    /// square: halfway through the decay it is 0.25.
    /// </summary>
    private static float Level(EffectLayer layer, float t)
    {
        if (t < layer.Attack) return t / layer.Attack;
        t -= layer.Attack;
        if (t < layer.Hold) return 1f + layer.Punch * (1f - t / layer.Hold);
        t -= layer.Hold;
        if (t >= layer.Decay) return 0;
        float x = 1f - t / layer.Decay;
        return x * x;
    }
}
