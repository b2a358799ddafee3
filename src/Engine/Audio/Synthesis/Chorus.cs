namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// A chorus: the send read back from a short delay that slowly swings, a quarter turn apart on the two sides,
/// so whatever is sent to it shimmers and spreads like several players. Mono in, stereo out.
/// </summary>
public sealed class Chorus
{
    private const float BaseSeconds = 0.016f;
    // The swing is slow; it is worked out exactly every few frames and followed in straight lines between.
    private const int SwingInterval = 16;
    private readonly float[] line;
    private readonly float baseDelay, depth;
    private readonly double step;
    private double phase;
    private int slot, untilSwing;
    private float leftDelay, rightDelay, leftSlope, rightSlope;

    /// <param name="startPhase">Where in its swing the chorus starts, in turns.</param>
    public Chorus(float swingHz, float depthSeconds, int rate, double startPhase = 0)
    {
        baseDelay = BaseSeconds * rate;
        depth = Math.Clamp(depthSeconds, 0f, BaseSeconds * 0.9f) * rate;
        line = new float[(int)(baseDelay + depth) + 4];
        step = swingHz / (double)rate;
        phase = startPhase - Math.Floor(startPhase);
    }

    public (float Left, float Right) Next(float send)
    {
        Span<float> left = stackalloc float[1], right = stackalloc float[1];
        Process([send], left, right);
        return (left[0], right[0]);
    }

    /// <summary>Adds the chorus of <paramref name="send"/> into both sides.</summary>
    public void Process(ReadOnlySpan<float> send, Span<float> left, Span<float> right)
    {
        for (int n = 0; n < send.Length; n++)
        {
            if (untilSwing-- <= 0) Swing();
            line[slot] = send[n];
            left[n] += Read(leftDelay);
            right[n] += Read(rightDelay);
            leftDelay += leftSlope;
            rightDelay += rightSlope;
            if (++slot == line.Length) slot = 0;
        }
    }

    private void Swing()
    {
        untilSwing = SwingInterval - 1;
        float angle = (float)(phase * Math.Tau), next = (float)((phase + step * SwingInterval) * Math.Tau);
        leftDelay = baseDelay + depth * MathF.Sin(angle);
        rightDelay = baseDelay + depth * MathF.Cos(angle);
        leftSlope = (baseDelay + depth * MathF.Sin(next) - leftDelay) / SwingInterval;
        rightSlope = (baseDelay + depth * MathF.Cos(next) - rightDelay) / SwingInterval;
        phase += step * SwingInterval;
        if (phase >= 1) phase -= 1;
    }

    private float Read(float delay)
    {
        float at = slot - delay;
        if (at < 0) at += line.Length;
        int a = (int)at;
        float t = at - a;
        int b = a + 1 == line.Length ? 0 : a + 1;
        return line[a] + (line[b] - line[a]) * t;
    }
}
