/*
 * Turns a piece's events into a start-ordered array of placed sounds. RenderDistinct first renders
 * each distinct combination of track, note and gate in parallel, then Place walks the events on
 * one thread and looks the samples up by the same key. Repeated notes share one sample array and
 * differ only in start and levels.
 */
using System.Collections.Concurrent;

namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Renders every distinct note and hit of a piece once (side by side on the processor's cores) and places
/// each event of every voice in time, sorted by where it starts.
/// </summary>
internal static class PieceSounds
{
    public static PlacedSound[] Place(MusicSpec spec)
    {
        int rate = spec.SampleRate;
        var rendered = RenderDistinct(spec);
        var placed = new List<PlacedSound>();
        for (int t = 0; t < spec.Tracks.Count; t++)
        {
            var instrument = spec.Tracks[t].Instrument;
            // Equal-power panning: pan -1 to 1 becomes an angle of 0 to a quarter turn. The root
            // of 2 makes a centred sound 1 on both sides, and a hard-panned one about 1.41 and 0.
            float angle = (Math.Clamp(instrument.Pan, -1f, 1f) + 1f) * MathF.PI / 4f;
            float left = spec.Channels == 1 ? 1f : MathF.Cos(angle) * MathF.Sqrt(2f);
            float right = spec.Channels == 1 ? 1f : MathF.Sin(angle) * MathF.Sqrt(2f);
            foreach (var e in spec.Tracks[t].Events)
            {
                int start = (int)Math.Round(e.Start * rate);
                // Must be computed exactly as in RenderDistinct, or the lookup below finds no key.
                int gate = (int)(e.Gate * rate);
                float level = instrument.Gain * e.Velocity;
                float echo = level * instrument.EchoSend;
                foreach (int note in e.Notes)
                    placed.Add(new PlacedSound(rendered[(t, note, gate)], start, level * left, level * right, echo * left, echo * right,
                        level * instrument.ReverbSend, level * instrument.ChorusSend));
            }
        }
        // PieceMixer searches by start and stops at the first later sound, so it needs this order.
        placed.Sort((a, b) => a.Start.CompareTo(b.Start));
        return [.. placed];
    }

    // Repeated notes and hits are rendered once.
    private static ConcurrentDictionary<(int Track, int Note, int Gate), float[]> RenderDistinct(MusicSpec spec)
    {
        int rate = spec.SampleRate;
        var keys = spec.Tracks.SelectMany((track, t) => track.Events.SelectMany(e =>
            e.Notes.Select(note => (Track: t, Note: note, Gate: (int)(e.Gate * rate))))).Distinct().ToList();
        var rendered = new ConcurrentDictionary<(int Track, int Note, int Gate), float[]>();
        // Without buffering, workers take one key at a time, so a slow note does not hold up
        // others queued behind it.
        Parallel.ForEach(Partitioner.Create(keys, EnumerablePartitionerOptions.NoBuffering), key =>
        {
            var instrument = spec.Tracks[key.Track].Instrument;
            // Seeds depend on the piece, track and note, not on which thread renders first, so the
            // noise is repeatable.
            uint trackSeed = spec.Seed + (uint)(key.Track + 1) * 104729u;
            uint noteSeed = trackSeed + (uint)key.Note * 2654435761u;
            rendered[key] = instrument.Drum is { } drum
                ? DrumKit.Render(drum, rate, noteSeed, instrument.Tune, instrument.DecayScale)
                : NoteRenderer.Render(instrument, key.Note, key.Gate / (float)rate, rate, noteSeed);
        });
        return rendered;
    }
}
