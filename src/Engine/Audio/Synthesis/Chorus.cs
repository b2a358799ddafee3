namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// A chorus: the send read back from a short delay that slowly swings, a quarter turn apart on the two sides,
/// so whatever is sent to it shimmers and spreads like several players. Mono in, stereo out.
/// </summary>
public sealed class Chorus
{
    private const float BaseSeconds = 0.016f;
    private readonly float[] line;
    private readonly float baseDelay, depth, step;
    private double phase;
    private int slot;

    /// <param name="rate">Sample rate.</param>
    /// <param name="startPhase">Where in its swing the chorus starts, in turns.</param>
    public Chorus(float swingHz, float depthSeconds, int rate, double startPhase = 0)
    {
        baseDelay = BaseSeconds * rate;
        depth = Math.Clamp(depthSeconds, 0f, BaseSeconds * 0.9f) * rate;
        line = new float[(int)(baseDelay + depth) + 4];
        step = swingHz / rate;
        phase = startPhase - Math.Floor(startPhase);
    }

    public (float Left, float Right) Next(float send)
    {
        line[slot] = send;
        float angle = (float)(phase * Math.Tau);
        float left = Read(baseDelay + depth * MathF.Sin(angle));
        float right = Read(baseDelay + depth * MathF.Cos(angle));
        phase += step;
        if (phase >= 1) phase -= 1;
        if (++slot == line.Length) slot = 0;
        return (left, right);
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
