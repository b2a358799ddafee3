namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Two notes of different voices held a semitone (or a minor ninth, a major seventh) apart; where only one is a chord note, the other comes first.</summary>
public readonly record struct ChordClash(string Voice, int Note, string Against, int Other, double At, double Seconds)
{
    public override string ToString() =>
        $"{Voice} {Pitch.Name(Note)} against {Against} {Pitch.Name(Other)} at {At:0.00} s for {Seconds:0.00} s";
}

/// <summary>
/// Finds the notes of a piece that rub against its harmony. Two notes of different voices a semitone apart are
/// heard as colour when one chord of three or more notes sounding then holds both (a major seventh chord), and
/// as a clash otherwise: a tune's note off the chord, or two voices playing different chords. A clash held for
/// a beat or more is a wrong note, not a passing one.
/// </summary>
public static class ChordClashes
{
    /// <summary>Every clash held at least <paramref name="shortestBeats"/> beats, longest first.</summary>
    public static IReadOnlyList<ChordClash> Find(MusicSpec spec, double shortestBeats = 1)
    {
        double tick = spec.StepSeconds / 2, beat = 60.0 / spec.Tempo;
        var notes = Held(spec);
        int ticks = (int)Math.Ceiling(spec.LengthSeconds / tick);
        var runs = new Dictionary<(int A, int B), (double From, double To)>();
        var found = new List<ChordClash>();
        var sounding = new List<HeldNote>();
        for (int t = 0; t < ticks; t++)
        {
            double at = (t + 0.5) * tick;
            sounding.Clear();
            sounding.AddRange(notes.Where(n => n.Start <= at && at < n.End));
            var chords = sounding.Where(n => n.Chord != null).Select(n => n.Chord!).Distinct().ToList();
            var now = new HashSet<(int, int)>();
            for (int i = 0; i < sounding.Count; i++)
                for (int j = i + 1; j < sounding.Count; j++)
                {
                    var (a, b) = (sounding[i], sounding[j]);
                    if (a.Voice == b.Voice || !Rub(a.Note, b.Note)) continue;
                    if (chords.Any(c => c.Contains(Pitch.Class(a.Note)) && c.Contains(Pitch.Class(b.Note)))) continue;
                    now.Add((a.Id, b.Id));
                    runs[(a.Id, b.Id)] = runs.TryGetValue((a.Id, b.Id), out var run) ? (run.From, at + tick / 2) : (at - tick / 2, at + tick / 2);
                }
            foreach (var ended in runs.Keys.Where(k => !now.Contains(k)).ToList())
                Close(ended, runs, notes, found, shortestBeats * beat);
        }
        foreach (var ended in runs.Keys.ToList()) Close(ended, runs, notes, found, shortestBeats * beat);
        return [.. found.OrderByDescending(c => c.Seconds)];
    }

    private static void Close((int A, int B) key, Dictionary<(int, int), (double From, double To)> runs, List<HeldNote> notes,
        List<ChordClash> found, double shortest)
    {
        var (from, to) = runs[key];
        runs.Remove(key);
        if (to - from < shortest - 1e-6) return;
        var (a, b) = (notes[key.A], notes[key.B]);
        // The note outside the chords is named first: it is the one to mend.
        if (a.Chord != null && b.Chord == null) (a, b) = (b, a);
        found.Add(new ChordClash(a.Voice, a.Note, b.Voice, b.Note, from, to - from));
    }

    // A semitone, a major seventh or a minor ninth: the intervals that beat against each other.
    private static bool Rub(int a, int b) => Pitch.Class(a - b) is 1 or 11;

    private static List<HeldNote> Held(MusicSpec spec)
    {
        var notes = new List<HeldNote>();
        foreach (var track in spec.Tracks.Where(t => t.Instrument.Drum == null))
            foreach (var e in track.Events)
            {
                var chord = e.Notes.Length >= 3 ? new HashSet<int>(e.Notes.Select(Pitch.Class)) : null;
                foreach (int note in e.Notes)
                    notes.Add(new HeldNote(notes.Count, track.Name, note, e.Start, e.Start + e.Gate, chord));
            }
        return notes;
    }

    private readonly record struct HeldNote(int Id, string Voice, int Note, double Start, double End, HashSet<int>? Chord);
}
