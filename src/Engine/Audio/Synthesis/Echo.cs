namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// A feedback delay with a darkening low-pass in the loop, so each repeat is softer and duller,
/// like a room rather than a machine.
/// </summary>
public static class Echo
{
    /// <summary>Adds the echoes of <paramref name="send"/> into <paramref name="output"/> (both interleaved).</summary>
    public static void Apply(ReadOnlySpan<float> send, Span<float> output, int channels, int rate,
        float delaySeconds, float feedback, float wet, float damping = 3500f)
    {
        int delay = Math.Max(1, (int)(delaySeconds * rate)) * channels;
        if (delay >= output.Length || wet <= 0) return;
        // Only the last delay's worth of repeats is ever heard again, so a ring of that length holds them.
        var repeats = new float[delay];
        var tone = new OnePole[channels];
        for (int c = 0; c < channels; c++) tone[c] = new OnePole(damping, rate);
        float loop = Math.Clamp(feedback, 0f, 0.95f);
        for (int i = delay, slot = 0; i < output.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            // Each repeat hears the dry send and the repeat before it, one delay ago (the slot it overwrites).
            float repeat = tone[i % channels].LowPass(send[i - delay] + repeats[slot] * loop);
            repeats[slot] = repeat;
            output[i] += repeat * wet;
        }
    }

    /// <summary>Seconds until the repeats have fallen below -60 dB; <paramref name="level"/> is the first repeat's level.</summary>
    public static float TailSeconds(float delaySeconds, float feedback, float level = 1f)
    {
        if (level <= 0.001f) return 0;
        if (feedback <= 0) return delaySeconds;
        float repeats = Math.Max(0, MathF.Log(0.001f / level) / MathF.Log(Math.Clamp(feedback, 0.01f, 0.95f)));
        return delaySeconds * (repeats + 1);
    }
}
