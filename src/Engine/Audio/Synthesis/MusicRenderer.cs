using System.Collections.Concurrent;

namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Renders a piece to interleaved samples in -1..1, before levelling. A looping piece is
/// rendered past its end and the ringing tail is folded into its start, which is what the
/// start sounds like on every repeat after the first, so the seam carries no click.
/// </summary>
public static class MusicRenderer
{
    private const float EchoWet = 0.5f;

    /// <summary>
    /// The rendered length, known from the source: a looping piece is its bars; a piece played once
    /// lasts until its last note, hit and echo have died away.
    /// </summary>
    public static int FrameCount(MusicSpec spec)
    {
        if (spec.Loop) return LoopFrames(spec);
        float echo = spec.EchoBeats > 0
            ? Echo.TailSeconds(EchoSeconds(spec), spec.EchoFeedback, EchoWet * spec.Tracks.Select(t => t.Instrument.EchoSend).DefaultIfEmpty(0f).Max())
            : 0f;
        return (int)((SoundingEnd(spec) + echo) * spec.SampleRate) + 1;
    }

    /// <summary>The samples, interleaved, <see cref="FrameCount"/> frames of them.</summary>
    public static Memory<float> Render(MusicSpec spec)
    {
        int rate = spec.SampleRate, channels = spec.Channels;
        int loopFrames = LoopFrames(spec);
        float echoSeconds = EchoSeconds(spec);
        // A loop renders past its end to fold the ringing tail into its start.
        int totalFrames = spec.Loop ? loopFrames + (int)(TailSeconds(spec, echoSeconds) * rate) + 1 : FrameCount(spec);
        var mix = new float[totalFrames * channels];
        var send = spec.EchoBeats > 0 ? new float[mix.Length] : null;
        uint seed = spec.Seed;
        foreach (var track in spec.Tracks) MixTrack(track, mix, send, rate, channels, seed += 104729u);
        if (send != null) Echo.Apply(send, mix, channels, rate, echoSeconds, spec.EchoFeedback, EchoWet);
        if (!spec.Loop) return Trailing.Fade(mix, channels, rate);
        Fold(mix, loopFrames * channels);
        return mix.AsMemory(0, loopFrames * channels);
    }

    private static int LoopFrames(MusicSpec spec) => (int)Math.Round(spec.LengthSeconds * spec.SampleRate);

    private static float EchoSeconds(MusicSpec spec) => (float)(spec.EchoBeats * 60.0 / spec.Tempo);

    private static double SoundingEnd(MusicSpec spec)
    {
        double end = 0;
        foreach (var track in spec.Tracks)
        {
            var instrument = track.Instrument;
            foreach (var e in track.Events)
            {
                float length = instrument.Drum is { } drum
                    ? DrumKit.Length(drum, instrument.DecayScale)
                    : instrument.Envelope.Length(e.Gate);
                end = Math.Max(end, e.Start + length);
            }
        }
        return end;
    }

    private static void MixTrack(Track track, float[] mix, float[]? send, int rate, int channels, uint seed)
    {
        var instrument = track.Instrument;
        float angle = (Math.Clamp(instrument.Pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        float left = channels == 1 ? 1f : MathF.Cos(angle) * MathF.Sqrt(2f);
        float right = channels == 1 ? 1f : MathF.Sin(angle) * MathF.Sqrt(2f);
        // Repeated notes and hits are rendered once, and the distinct ones side by side.
        var keys = track.Events.SelectMany(e => e.Notes.Select(note => (Note: note, Gate: (int)(e.Gate * rate)))).Distinct().ToList();
        var rendered = new ConcurrentDictionary<(int Note, int Gate), float[]>();
        Parallel.ForEach(Partitioner.Create(keys, EnumerablePartitionerOptions.NoBuffering), key =>
        {
            uint noteSeed = seed + (uint)key.Note * 2654435761u;
            float gate = key.Gate / (float)rate;
            rendered[key] = instrument.Drum is { } drum
                ? DrumKit.Render(drum, rate, noteSeed, instrument.Tune, instrument.DecayScale)
                : NoteRenderer.Render(instrument, key.Note, gate, rate, noteSeed);
        });
        foreach (var e in track.Events)
        {
            int startFrame = (int)Math.Round(e.Start * rate);
            int gateKey = (int)(e.Gate * rate);
            foreach (int note in e.Notes)
            {
                var samples = rendered[(note, gateKey)];
                float level = instrument.Gain * e.Velocity;
                Add(samples, mix, startFrame, channels, level * left, level * right);
                if (send != null && instrument.EchoSend > 0)
                    Add(samples, send, startFrame, channels, level * left * instrument.EchoSend, level * right * instrument.EchoSend);
            }
        }
    }

    private static void Add(float[] samples, float[] target, int startFrame, int channels, float left, float right)
    {
        int frames = Math.Min(samples.Length, target.Length / channels - startFrame);
        int at = startFrame * channels;
        if (channels == 1)
        {
            for (int n = 0; n < frames; n++) target[at + n] += samples[n] * left;
            return;
        }
        for (int n = 0; n < frames; n++, at += 2)
        {
            target[at] += samples[n] * left;
            target[at + 1] += samples[n] * right;
        }
    }

    private static float TailSeconds(MusicSpec spec, float echoSeconds)
    {
        float tail = 1.7f; // the longest drum
        foreach (var track in spec.Tracks) tail = Math.Max(tail, track.Instrument.Envelope.Release + 0.05f);
        if (spec.EchoBeats > 0) tail += Echo.TailSeconds(echoSeconds, spec.EchoFeedback);
        return tail;
    }

    // In place: a copy of a whole piece is tens of megabytes the first start does not need.
    private static void Fold(float[] mix, int loopLength)
    {
        for (int i = loopLength; i < mix.Length; i++) mix[i % loopLength] += mix[i];
    }
}
