namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// The effects every voice of a piece shares, fed block by block in time order: the echo (and its state
/// carries from one block to the next, so a piece may be fed to it in pieces).
/// </summary>
internal sealed class MixBus
{
    private const float EchoWet = 0.5f;
    private readonly EchoLine? echoLeft, echoRight;

    public MixBus(MusicSpec spec)
    {
        if (spec.EchoBeats <= 0) return;
        int delay = Math.Max(1, (int)(EchoSeconds(spec) * spec.SampleRate));
        echoLeft = new EchoLine(delay, spec.EchoFeedback, spec.SampleRate);
        echoRight = new EchoLine(delay, spec.EchoFeedback, spec.SampleRate);
    }

    public static float EchoSeconds(MusicSpec spec) => (float)(spec.EchoBeats * 60.0 / spec.Tempo);

    /// <summary>Seconds the bus goes on ringing after its input stops, loudest send at <paramref name="level"/>.</summary>
    public static float TailSeconds(MusicSpec spec, float level = 1f) =>
        spec.EchoBeats > 0 ? Echo.TailSeconds(EchoSeconds(spec), spec.EchoFeedback, EchoWet * level) : 0f;

    /// <summary>Mixes the effects into the dry sides of <paramref name="block"/>.</summary>
    public void Process(MixBlock block, int count)
    {
        if (echoLeft == null || echoRight == null) return;
        var (left, right, sendLeft, sendRight) = (block.Left, block.Right, block.EchoLeft, block.EchoRight);
        for (int n = 0; n < count; n++)
        {
            left[n] += echoLeft.Next(sendLeft[n]) * EchoWet;
            right[n] += echoRight.Next(sendRight[n]) * EchoWet;
        }
    }
}
