namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// One channel of a feedback delay with a darkening low-pass in the loop, so each repeat is softer and duller,
/// like a room rather than a machine. It keeps its state from call to call, so a piece can be fed to it in blocks.
/// </summary>
public sealed class EchoLine
{
    // Holds what enters the loop, one delay ago: the dry send plus the fed-back repeat.
    private readonly float[] ring;
    private readonly float feedback;
    private OnePole tone;
    private int slot;

    public EchoLine(int delayFrames, float feedback, int rate, float damping = 3500f)
    {
        ring = new float[Math.Max(1, delayFrames)];
        this.feedback = Math.Clamp(feedback, 0f, 0.95f);
        tone = new OnePole(damping, rate);
    }

    /// <summary>The repeat heard now, for <paramref name="send"/> entering now.</summary>
    public float Next(float send)
    {
        float repeat = tone.LowPass(ring[slot]);
        ring[slot] = send + repeat * feedback;
        if (++slot == ring.Length) slot = 0;
        return repeat;
    }
}
