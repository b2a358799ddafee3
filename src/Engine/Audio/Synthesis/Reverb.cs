namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// A room: eight delay lines of unrelated lengths feeding each other through a Householder mix, each line
/// darkened and set to lose 60 dB over the decay time, after a short pre-delay. Mono in, stereo out, the two
/// sides tapped with different signs so the room is wide. It keeps its state, so it may be fed in blocks.
/// </summary>
public sealed class Reverb
{
    private const int Lines = 8;
    private static readonly float[] LineMilliseconds = [31.3f, 37.1f, 41.9f, 47.3f, 53.1f, 59.9f, 67.3f, 73.7f];
    private static readonly float[] LeftSigns = [1, -1, 1, -1, 1, 1, -1, -1];
    private static readonly float[] RightSigns = [1, 1, -1, -1, -1, 1, 1, -1];
    private readonly float[][] lines = new float[Lines][];
    private readonly int[] slots = new int[Lines];
    private readonly float[] losses = new float[Lines];
    private readonly OnePole[] tones = new OnePole[Lines];
    private readonly float[] preDelay;
    private readonly float[] taps = new float[Lines];
    private int preSlot;

    public Reverb(float decaySeconds, float damping, int rate, float preDelaySeconds = 0.02f)
    {
        for (int i = 0; i < Lines; i++)
        {
            int length = Math.Max(1, (int)(LineMilliseconds[i] / 1000f * rate));
            lines[i] = new float[length];
            losses[i] = MathF.Pow(10f, -3f * length / (Math.Max(decaySeconds, 0.05f) * rate));
            tones[i] = new OnePole(damping, rate);
        }
        preDelay = new float[Math.Max(1, (int)(preDelaySeconds * rate))];
    }

    /// <summary>Seconds until a sound sent in has fallen 60 dB.</summary>
    public static float TailSeconds(float decaySeconds, float preDelaySeconds = 0.02f) => decaySeconds + preDelaySeconds + 0.08f;

    public (float Left, float Right) Next(float send)
    {
        float entering = preDelay[preSlot];
        preDelay[preSlot] = send;
        if (++preSlot == preDelay.Length) preSlot = 0;
        float sum = 0;
        for (int i = 0; i < Lines; i++)
        {
            taps[i] = tones[i].LowPass(lines[i][slots[i]]) * losses[i];
            sum += taps[i];
        }
        float mixBack = sum * (2f / Lines);
        float left = 0, right = 0;
        for (int i = 0; i < Lines; i++)
        {
            float tap = taps[i];
            left += tap * LeftSigns[i];
            right += tap * RightSigns[i];
            var line = lines[i];
            line[slots[i]] = tap - mixBack + entering * (i % 2 == 0 ? 0.5f : -0.5f);
            if (++slots[i] == line.Length) slots[i] = 0;
        }
        return (left * 0.35f, right * 0.35f);
    }
}
