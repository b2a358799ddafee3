namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Levels clips so each kind plays at one loudness and nothing clips. Music is measured over
/// its whole length; effects and jingles by their loudest stretch, which is what the ear compares.
/// </summary>
public static class Loudness
{
    /// <summary>Highest sample allowed, about -1 dB below full scale.</summary>
    public const float Ceiling = 0.89f;
    private const float Knee = 0.6f;

    public static float TargetDecibels(ClipKind kind) => kind switch
    {
        ClipKind.Interface => -16f,
        ClipKind.Battle => -14f,
        ClipKind.Voice => -15f,
        ClipKind.Jingle => -17f,
        _ => -19f,
    };

    /// <summary>Length of the measuring window in seconds; 0 means the whole clip.</summary>
    public static float WindowSeconds(ClipKind kind) => kind switch
    {
        ClipKind.Music => 0f,
        ClipKind.Jingle => 0.4f,
        _ => 0.1f,
    };

    public static float Measure(ReadOnlySpan<float> samples, int channels, int rate, ClipKind kind)
    {
        float window = WindowSeconds(kind);
        return window <= 0 ? Rms(samples) : LoudestWindowRms(samples, (int)(window * rate) * channels);
    }

    public static float ToDecibels(float level) => 20f * MathF.Log10(Math.Max(level, 1e-9f));

    public static void Level(Span<float> samples, int channels, int rate, ClipKind kind)
    {
        float target = MathF.Pow(10f, TargetDecibels(kind) / 20f);
        // Limiting lowers the level a little, so level and limit again until it settles.
        for (int pass = 0; pass < 3; pass++)
        {
            float level = Measure(samples, channels, rate, kind);
            if (level <= 1e-6f) return;
            float gain = target / level;
            for (int i = 0; i < samples.Length; i++) samples[i] = Limit(samples[i] * gain);
        }
    }

    /// <summary>
    /// Levels and limits the samples as <see cref="Level"/> does, and returns them as 16-bit PCM. A piece levelled
    /// over its whole length is done in three passes (measure, level, level again into PCM) instead of seven:
    /// pieces are long, and the first one is waited for.
    /// </summary>
    public static short[] LevelToPcm(Span<float> samples, int channels, int rate, ClipKind kind)
    {
        if (WindowSeconds(kind) > 0)
        {
            Level(samples, channels, rate, kind);
            return ToPcm(samples);
        }
        float target = MathF.Pow(10f, TargetDecibels(kind) / 20f);
        float level = Rms(samples);
        if (level <= 1e-6f) return ToPcm(samples);
        float gain = target / level;
        double sum = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float s = samples[i] = Limit(samples[i] * gain);
            sum += s * s;
        }
        // Limiting took a little off; the second pass puts it back and limits what that lifts.
        float settled = (float)Math.Sqrt(sum / samples.Length);
        float lift = settled > 1e-6f ? target / settled : 1f;
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Round(Math.Clamp(Limit(samples[i] * lift), -1f, 1f) * 32767f);
        return pcm;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float s in samples) sum += s * s;
        return samples.Length == 0 ? 0 : (float)Math.Sqrt(sum / samples.Length);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public static float LoudestWindowRms(ReadOnlySpan<float> samples, int window)
    {
        if (window <= 0 || samples.Length <= window) return Rms(samples);
        double sum = 0, best = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window) sum -= samples[i - window] * samples[i - window];
            if (i >= window - 1) best = Math.Max(best, sum);
        }
        return (float)Math.Sqrt(Math.Max(best, 0) / window);
    }

    /// <summary>Leaves everything under the knee alone and bends the rest smoothly under the ceiling.</summary>
    public static float Limit(float x)
    {
        float magnitude = Math.Abs(x);
        if (magnitude <= Knee) return x;
        float room = Ceiling - Knee;
        float bent = Knee + room * MathF.Tanh((magnitude - Knee) / room);
        return MathF.CopySign(bent, x);
    }

    public static short[] ToPcm(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * 32767f);
        return pcm;
    }
}
