namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>An echo over a whole clip at once (see <see cref="EchoLine"/>), and how long its repeats ring.</summary>
public static class Echo
{
    /// <summary>Adds the echoes of <paramref name="send"/> into <paramref name="output"/> (both interleaved).</summary>
    public static void Apply(ReadOnlySpan<float> send, Span<float> output, int channels, int rate,
        float delaySeconds, float feedback, float wet, float damping = 3500f)
    {
        int delay = Math.Max(1, (int)(delaySeconds * rate));
        if (delay * channels >= output.Length || wet <= 0) return;
        for (int c = 0; c < channels; c++)
        {
            var line = new EchoLine(delay, feedback, rate, damping);
            for (int i = c; i < output.Length; i += channels) output[i] += line.Next(send[i]) * wet;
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
