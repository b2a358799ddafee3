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
        // The three effects hear only their own sends, so they run side by side, each into its own returns.
        Parallel.Invoke(
            () => RunEcho(echoLeft, block.EchoLeft, count),
            () => RunEcho(echoRight, block.EchoRight, count),
            () => reverb?.Process(block.Reverb.AsSpan(0, count), block.RoomLeft.AsSpan(0, count), block.RoomRight.AsSpan(0, count)),
            () => chorus?.Process(block.Chorus.AsSpan(0, count), block.ChorusLeft.AsSpan(0, count), block.ChorusRight.AsSpan(0, count)));
        var (left, right) = (block.Left, block.Right);
        var (echoL, echoR, roomL, roomR, chorusL, chorusR) =
            (block.EchoLeft, block.EchoRight, block.RoomLeft, block.RoomRight, block.ChorusLeft, block.ChorusRight);
        for (int n = 0; n < count; n++)
        {
            left[n] += echoL[n] + roomL[n] + chorusL[n];
            right[n] += echoR[n] + roomR[n] + chorusR[n];
        }
        compressor?.Process(left.AsSpan(0, count), right.AsSpan(0, count));
    }

    // The echo's returns replace its sends in place: nothing else reads them after.
    private static void RunEcho(EchoLine? echo, float[] send, int count)
    {
        if (echo == null)
        {
            Array.Clear(send, 0, count);
            return;
        }
        for (int n = 0; n < count; n++) send[n] = echo.Next(send[n]) * EchoWet;
    }
}
