namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Ends a clip that plays once. Its length comes from its source (where every note and echo has died
/// away), so it is known before rendering; the short fade keeps the end silent should anything still ring.
/// </summary>
public static class Trailing
{
    public static float[] Fade(float[] samples, int channels, int rate)
    {
        int fade = Math.Min(samples.Length, rate / 100 * channels);
        for (int i = 0; i < fade; i++) samples[samples.Length - 1 - i] *= i / (float)fade;
        return samples;
    }
}
