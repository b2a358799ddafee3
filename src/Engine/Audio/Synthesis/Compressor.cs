namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// A gentle bus compressor: it follows the mix's loudness (both sides together, so the image holds still)
/// and above the threshold lets it grow only by 1/ratio, easing in over a soft knee, quick to catch a rise
/// and slow to let go, so the mix is glued together rather than pumped.
/// </summary>
public sealed class Compressor
{
    private const float KneeDecibels = 6f;
    // The gain is worked out every few frames; it moves far slower than that.
    private const int ControlInterval = 8;
    private readonly float threshold, slope;
    private readonly float attack, release, powerSmoothing;
    private float power;
    private float gainDecibels;
    private float gain = 1f;
    private int untilControl;

    public Compressor(float thresholdDecibels, float ratio, int rate, float attackSeconds = 0.015f, float releaseSeconds = 0.25f)
    {
        threshold = thresholdDecibels;
        slope = 1f - 1f / Math.Max(1f, ratio);
        attack = 1f - MathF.Exp(-ControlInterval / (attackSeconds * rate));
        release = 1f - MathF.Exp(-ControlInterval / (releaseSeconds * rate));
        // The level is measured over some 10 ms, so a single wave does not make it flutter.
        powerSmoothing = 1f - MathF.Exp(-1f / (0.01f * rate));
    }

    /// <summary>The gain reduction now, in decibels (0 or less).</summary>
    public float GainDecibels => gainDecibels;

    /// <summary>Compresses both sides of a stretch of the mix in place.</summary>
    public void Process(Span<float> left, Span<float> right)
    {
        int n = 0;
        while (n < left.Length)
        {
            // Between two workings-out of the gain only the measured power moves.
            float gain = Next(left[n], right[n]);
            left[n] *= gain;
            right[n] *= gain;
            int run = Math.Min(untilControl, left.Length - n - 1);
            float p = power;
            for (int k = 1; k <= run; k++)
            {
                float l = left[n + k], r = right[n + k];
                p += ((l * l + r * r) * 0.5f - p) * powerSmoothing;
                left[n + k] = l * gain;
                right[n + k] = r * gain;
            }
            power = p;
            untilControl -= run;
            n += run + 1;
        }
    }

    /// <summary>The gain to apply to this frame of the mix.</summary>
    public float Next(float left, float right)
    {
        power += ((left * left + right * right) * 0.5f - power) * powerSmoothing;
        if (untilControl-- > 0) return gain;
        untilControl = ControlInterval - 1;
        // Decibels of a sine with this power's peak, so the threshold reads like a level on a meter.
        float level = 10f * MathF.Log10(power + 1e-12f) + 3f;
        float over = level - threshold;
        float wanted = over <= -KneeDecibels / 2 ? 0f
            : over >= KneeDecibels / 2 ? -slope * over
            : -slope * (over + KneeDecibels / 2) * (over + KneeDecibels / 2) / (2 * KneeDecibels);
        gainDecibels += (wanted - gainDecibels) * (wanted < gainDecibels ? attack : release);
        gain = MathF.Pow(10f, gainDecibels / 20f);
        return gain;
    }
}
