namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Cuts the inaudible end off a clip that plays once, with a short fade so the cut is silent.</summary>
public static class Trailing
{
    /// <summary>Below this share of the peak (-60 dB) a tail is inaudible.</summary>
    private const float Threshold = 0.001f;

    public static float[] Trim(float[] samples, int channels, int rate)
    {
        float floor = Loudness.Peak(samples) * Threshold;
        int end = samples.Length;
        while (end > 0 && Math.Abs(samples[end - 1]) <= floor) end--;
        int frames = (end + channels - 1) / channels + rate / 50;
        int length = Math.Min(samples.Length, frames * channels);
        var trimmed = samples[..length];
        int fade = Math.Min(length, rate / 100 * channels);
        for (int i = 0; i < fade; i++) trimmed[length - 1 - i] *= i / (float)fade;
        return trimmed;
    }
}
