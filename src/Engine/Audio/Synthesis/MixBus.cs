namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// The effects every voice of a piece shares, fed block by block in time order: an echo, a reverb and a chorus
/// on their sends, then a gentle compressor over the whole mix. Their state carries from block to block.
/// The chorus swings a whole number of times per loop, so it is where it was when the loop comes round.
/// </summary>
internal sealed class MixBus
{
    private const float EchoWet = 0.5f;
    private readonly EchoLine? echoLeft, echoRight;
    private readonly Reverb? reverb;
    private readonly Chorus? chorus;
    private readonly Compressor? compressor;

    /// <param name="startFrame">The frame of the piece's time line the first block starts at.</param>
    public MixBus(MusicSpec spec, int startFrame = 0)
    {
        int rate = spec.SampleRate;
        if (spec.EchoBeats > 0)
        {
            int delay = Math.Max(1, (int)(EchoSeconds(spec) * rate));
            echoLeft = new EchoLine(delay, spec.EchoFeedback, rate);
            echoRight = new EchoLine(delay, spec.EchoFeedback, rate);
        }
        if (spec.ReverbSeconds > 0) reverb = new Reverb(spec.ReverbSeconds, spec.ReverbDamping, rate);
        if (spec.Tracks.Any(t => t.Instrument.ChorusSend > 0))
        {
            float swing = ChorusRate(spec);
            chorus = new Chorus(swing, spec.ChorusDepth, rate, startFrame * (double)swing / rate);
        }
        if (spec.CompressRatio > 1) compressor = new Compressor(spec.CompressThreshold, spec.CompressRatio, rate);
    }

    public static float EchoSeconds(MusicSpec spec) => (float)(spec.EchoBeats * 60.0 / spec.Tempo);

    /// <summary>Seconds the bus goes on ringing after its input stops, the echo's loudest send at <paramref name="echoLevel"/>.</summary>
    public static float TailSeconds(MusicSpec spec, float echoLevel = 1f)
    {
        float echo = spec.EchoBeats > 0 ? Echo.TailSeconds(EchoSeconds(spec), spec.EchoFeedback, EchoWet * echoLevel) : 0f;
        float room = spec.ReverbSeconds > 0 ? Reverb.TailSeconds(spec.ReverbSeconds) : 0f;
        return Math.Max(echo, room);
    }

    /// <summary>How long the bus must run before a frame sounds as it does in the middle of the piece.</summary>
    public static float RunInSeconds(MusicSpec spec)
    {
        float settle = spec.CompressRatio > 1 ? 1f : spec.Tracks.Any(t => t.Instrument.ChorusSend > 0) ? 0.05f : 0f;
        return Math.Max(TailSeconds(spec), settle);
    }

    private static float ChorusRate(MusicSpec spec)
    {
        if (!spec.Loop) return spec.ChorusRate;
        double turns = Math.Max(1, Math.Round(spec.ChorusRate * spec.LoopSeconds));
        return (float)(turns / spec.LoopSeconds);
    }

    /// <summary>Mixes the effects into the dry sides of <paramref name="block"/> and compresses the result.</summary>
    public void Process(MixBlock block, int count)
    {
        var (left, right) = (block.Left, block.Right);
        if (echoLeft != null && echoRight != null)
        {
            var (sendLeft, sendRight) = (block.EchoLeft, block.EchoRight);
            for (int n = 0; n < count; n++)
            {
                left[n] += echoLeft.Next(sendLeft[n]) * EchoWet;
                right[n] += echoRight.Next(sendRight[n]) * EchoWet;
            }
        }
        if (reverb != null)
        {
            var send = block.Reverb;
            for (int n = 0; n < count; n++)
            {
                var (l, r) = reverb.Next(send[n]);
                left[n] += l;
                right[n] += r;
            }
        }
        if (chorus != null)
        {
            var send = block.Chorus;
            for (int n = 0; n < count; n++)
            {
                var (l, r) = chorus.Next(send[n]);
                left[n] += l;
                right[n] += r;
            }
        }
        if (compressor != null)
        {
            for (int n = 0; n < count; n++)
            {
                float gain = compressor.Next(left[n], right[n]);
                left[n] *= gain;
                right[n] *= gain;
            }
        }
    }
}
