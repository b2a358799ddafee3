namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// A room: eight delay lines of unrelated lengths feeding each other through a Householder mix, each line
/// darkened and set to lose 60 dB over the decay time, after a short pre-delay. Mono in, stereo out, the two
/// sides tapped with different signs so the room is wide. It keeps its state, so it may be fed in blocks.
/// The eight lines are written out one by one: this runs for every frame of every piece, on one core.
/// </summary>
public sealed class Reverb
{
    private const float Output = 0.35f;
    private static readonly float[] LineMilliseconds = [31.3f, 37.1f, 41.9f, 47.3f, 53.1f, 59.9f, 67.3f, 73.7f];
    private readonly float[][] lines = new float[8][];
    private readonly int[] slots = new int[8];
    private readonly float[] losses = new float[8];
    private readonly float[] tones = new float[8];
    private readonly float damping;
    private readonly float[] preDelay;
    private int preSlot;

    public Reverb(float decaySeconds, float damping, int rate, float preDelaySeconds = 0.02f)
    {
        for (int i = 0; i < lines.Length; i++)
        {
            int length = Math.Max(1, (int)(LineMilliseconds[i] / 1000f * rate));
            lines[i] = new float[length];
            losses[i] = MathF.Pow(10f, -3f * length / (Math.Max(decaySeconds, 0.05f) * rate));
        }
        this.damping = 1f - MathF.Exp(-MathF.Tau * Math.Clamp(damping, 1f, rate * 0.45f) / rate);
        preDelay = new float[Math.Max(1, (int)(preDelaySeconds * rate))];
    }

    /// <summary>Seconds until a sound sent in has fallen 60 dB.</summary>
    public static float TailSeconds(float decaySeconds, float preDelaySeconds = 0.02f) => decaySeconds + preDelaySeconds + 0.08f;

    public (float Left, float Right) Next(float send)
    {
        Span<float> left = stackalloc float[1], right = stackalloc float[1];
        Process([send], left, right);
        return (left[0], right[0]);
    }

    /// <summary>Adds the room's sound of <paramref name="send"/> into both sides.</summary>
    public void Process(ReadOnlySpan<float> send, Span<float> left, Span<float> right)
    {
        float[] l0 = lines[0];
        float[] l1 = lines[1];
        float[] l2 = lines[2];
        float[] l3 = lines[3];
        float[] l4 = lines[4];
        float[] l5 = lines[5];
        float[] l6 = lines[6];
        float[] l7 = lines[7];
        var (pre, damping) = (preDelay, this.damping);
        int s0 = slots[0], s1 = slots[1], s2 = slots[2], s3 = slots[3], s4 = slots[4], s5 = slots[5], s6 = slots[6], s7 = slots[7];
        float t0 = tones[0], t1 = tones[1], t2 = tones[2], t3 = tones[3], t4 = tones[4], t5 = tones[5], t6 = tones[6], t7 = tones[7];
        float g0 = losses[0], g1 = losses[1], g2 = losses[2], g3 = losses[3], g4 = losses[4], g5 = losses[5], g6 = losses[6], g7 = losses[7];
        for (int n = 0; n < send.Length; n++)
        {
            float entering = pre[preSlot];
            pre[preSlot] = send[n];
            if (++preSlot == pre.Length) preSlot = 0;
            t0 += damping * (l0[s0] - t0);
            t1 += damping * (l1[s1] - t1);
            t2 += damping * (l2[s2] - t2);
            t3 += damping * (l3[s3] - t3);
            t4 += damping * (l4[s4] - t4);
            t5 += damping * (l5[s5] - t5);
            t6 += damping * (l6[s6] - t6);
            t7 += damping * (l7[s7] - t7);
            float x0 = t0 * g0;
            float x1 = t1 * g1;
            float x2 = t2 * g2;
            float x3 = t3 * g3;
            float x4 = t4 * g4;
            float x5 = t5 * g5;
            float x6 = t6 * g6;
            float x7 = t7 * g7;
            float mixBack = (x0 + x1 + x2 + x3 + x4 + x5 + x6 + x7) * 0.25f, half = entering * 0.5f;
            left[n] += (x0 - x1 + x2 - x3 + x4 + x5 - x6 - x7) * Output;
            right[n] += (x0 + x1 - x2 - x3 - x4 + x5 + x6 - x7) * Output;
            l0[s0] = x0 - mixBack + half;
            if (++s0 == l0.Length) s0 = 0;
            l1[s1] = x1 - mixBack - half;
            if (++s1 == l1.Length) s1 = 0;
            l2[s2] = x2 - mixBack + half;
            if (++s2 == l2.Length) s2 = 0;
            l3[s3] = x3 - mixBack - half;
            if (++s3 == l3.Length) s3 = 0;
            l4[s4] = x4 - mixBack + half;
            if (++s4 == l4.Length) s4 = 0;
            l5[s5] = x5 - mixBack - half;
            if (++s5 == l5.Length) s5 = 0;
            l6[s6] = x6 - mixBack + half;
            if (++s6 == l6.Length) s6 = 0;
            l7[s7] = x7 - mixBack - half;
            if (++s7 == l7.Length) s7 = 0;
        }
        slots[0] = s0;
        slots[1] = s1;
        slots[2] = s2;
        slots[3] = s3;
        slots[4] = s4;
        slots[5] = s5;
        slots[6] = s6;
        slots[7] = s7;
        tones[0] = t0;
        tones[1] = t1;
        tones[2] = t2;
        tones[3] = t3;
        tones[4] = t4;
        tones[5] = t5;
        tones[6] = t6;
        tones[7] = t7;
    }
}
