namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Renders a piece to interleaved samples in -1..1, before levelling. A looping piece's loop is rendered as it
/// sounds on every round after the first: the notes and echoes of its end ring on into its loop start, so the
/// seam carries no click. An introduction before the loop plays once and hands over to the loop's own sound in
/// its last moment, so the way in is as smooth as the way round.
/// </summary>
public static class MusicRenderer
{
    private const float HandOverSeconds = 0.03f;

    /// <summary>
    /// The rendered length, known from the source: a looping piece is its bars; a piece played once
    /// lasts until its last note, hit and echo have died away.
    /// </summary>
    public static int FrameCount(MusicSpec spec)
    {
        if (spec.Loop) return LoopEndFrame(spec);
        float send = spec.Tracks.Select(t => t.Instrument.EchoSend).DefaultIfEmpty(0f).Max();
        return (int)((SoundingEnd(spec) + MixBus.TailSeconds(spec, send)) * spec.SampleRate) + 1;
    }

    /// <summary>The frame a looping piece goes back to at its end: the first after its introduction.</summary>
    public static int LoopStartFrame(MusicSpec spec) => spec.Loop ? (int)Math.Round(spec.LoopStartSeconds * spec.SampleRate) : 0;

    /// <summary>The samples, interleaved, <see cref="FrameCount"/> frames of them.</summary>
    public static float[] Render(MusicSpec spec)
    {
        int channels = spec.Channels;
        var sounds = PieceSounds.Place(spec);
        int frames = FrameCount(spec);
        var output = new float[frames * channels];
        if (!spec.Loop)
        {
            new PieceMixer(sounds, new MixBus(spec), channels).Render(0, frames, 0, output, 0);
            return Trailing.Fade(output, channels, spec.SampleRate);
        }
        int loopStart = LoopStartFrame(spec);
        if (loopStart > 0)
            new PieceMixer([.. sounds.Where(s => s.Start < loopStart)], new MixBus(spec), channels).Render(0, loopStart, 0, output, 0);
        RenderLoop(spec, sounds, loopStart, frames, output);
        if (loopStart > 0) HandOver(output, channels, loopStart, frames, Math.Min(loopStart, (int)(HandOverSeconds * spec.SampleRate)));
        return output;
    }

    // The loop as the second round hears it: its sounds, and those of the round before ringing on, through a bus
    // run in over the end of that round first so its echoes are there at the loop start.
    private static void RenderLoop(MusicSpec spec, PlacedSound[] sounds, int loopStart, int end, float[] output)
    {
        int length = end - loopStart;
        int runIn = (int)Math.Ceiling(MixBus.RunInSeconds(spec) * spec.SampleRate);
        var loop = sounds.Where(s => s.Start >= loopStart).ToList();
        int longest = loop.Count == 0 ? 0 : loop.Max(s => s.Samples.Length);
        int earliestRound = -(int)Math.Ceiling((runIn + longest) / (double)length);
        var rounds = new List<PlacedSound>();
        for (int round = earliestRound; round <= 1; round++)
            foreach (var sound in loop)
            {
                var moved = sound.Shifted(round * length);
                if (moved.End > end - runIn && moved.Start < end + length) rounds.Add(moved);
            }
        rounds.Sort((a, b) => a.Start.CompareTo(b.Start));
        new PieceMixer([.. rounds], new MixBus(spec, end - runIn), spec.Channels).Render(end - runIn, end + length, end, output, length);
    }

    // The introduction's last moment fades into what precedes the loop start on later rounds, so its first entry
    // into the loop meets the same sound as every later one.
    private static void HandOver(float[] output, int channels, int loopStart, int end, int frames)
    {
        for (int n = 0; n < frames; n++)
        {
            float w = (n + 1) / (float)frames;
            int intro = (loopStart - frames + n) * channels, loop = (end - frames + n) * channels;
            for (int c = 0; c < channels; c++) output[intro + c] += (output[loop + c] - output[intro + c]) * w;
        }
    }

    private static int LoopEndFrame(MusicSpec spec) => (int)Math.Round(spec.LengthSeconds * spec.SampleRate);

    private static double SoundingEnd(MusicSpec spec)
    {
        double end = 0;
        foreach (var track in spec.Tracks)
        {
            foreach (var e in track.Events) end = Math.Max(end, e.Start + track.Instrument.SoundingSeconds(e.Gate));
        }
        return end;
    }
}
