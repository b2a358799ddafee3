namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Collects a voice's patterns and play list, then lays its notes out in time.</summary>
internal sealed class TrackBuilder(SourceLine start, string name, Instrument instrument)
{
    private readonly Dictionary<string, List<PatternBar>> patterns = [];
    private readonly List<(string Name, int Shift, SourceLine Line)> playList = [];
    private List<PatternBar>? lastPattern;

    public Instrument Instrument { get; } = instrument;

    /// <summary>Steps per bar of this voice when it differs from the piece's (a pad may count half notes).</summary>
    public int? StepsPerBar { get; set; }

    public void AddPattern(SourceLine line)
    {
        if (line.Args.Length < 2) throw line.Error("'pattern' needs a name and bars, like: pattern a | 1 . 3 . |");
        string patternName = line.Args[0];
        if (patternName == "_") throw line.Error("'_' is the empty bar and cannot name a pattern");
        if (patterns.ContainsKey(patternName)) throw line.Error($"pattern '{patternName}' is already defined in voice '{name}'");
        int barsAt = line.Text.IndexOf('|');
        if (barsAt < 0) throw line.Error("a pattern's bars are written between '|' marks");
        patterns[patternName] = lastPattern = PatternBar.Split(line, line.Text[barsAt..]);
    }

    /// <summary>A line starting with '|' carries on the pattern above it.</summary>
    public void ContinuePattern(SourceLine line)
    {
        if (lastPattern == null) throw line.Error("bars without a 'pattern' line above them");
        lastPattern.AddRange(PatternBar.Split(line, line.Text));
    }

    /// <summary>
    /// Reads "play a b+3 a*2 c-1*2 _": patterns in order, each moved up or down that many scale degrees
    /// (so one figure can follow a chord progression) and repeated; "_" is an empty bar.
    /// </summary>
    public void AddPlay(SourceLine line)
    {
        if (line.Args.Length == 0) throw line.Error("'play' needs pattern names, like: play a a b a");
        foreach (var word in line.Args)
        {
            var parts = word.Split('*');
            int times = 1;
            if (parts.Length > 2 || (parts.Length == 2 && (!int.TryParse(parts[1], out times) || times < 1 || times > 256)))
                throw line.Error($"'{word}' is not a pattern name, name*count or name+degrees");
            var (patternName, shift) = SplitShift(parts[0], line);
            for (int i = 0; i < times; i++) playList.Add((patternName, shift, line));
        }
    }

    private static (string Name, int Shift) SplitShift(string word, SourceLine line)
    {
        int at = word.IndexOfAny(['+', '-'], 1);
        if (at < 0) return (word, 0);
        if (!int.TryParse(word[at..], out int shift) || Math.Abs(shift) > 28)
            throw line.Error($"'{word}' moves a pattern by a whole number of degrees, like a+3 or a-2");
        return (word[..at], shift);
    }

    public Track Build(MusicSpec spec, Scale scale)
    {
        if (playList.Count == 0) throw start.Error($"voice '{name}' has no 'play' line");
        var bars = new List<(PatternBar? Bar, int Shift)>();
        foreach (var (patternName, shift, line) in playList)
        {
            if (patternName == "_") bars.Add((null, 0));
            else if (patterns.TryGetValue(patternName, out var pattern)) bars.AddRange(pattern.Select(bar => ((PatternBar?)bar, shift)));
            else throw line.Error($"voice '{name}' has no pattern '{patternName}'");
        }
        int stepsPerBar = StepsPerBar ?? spec.StepsPerBar;
        var track = new Track(name, Instrument);
        var layout = new NoteLayout(track, spec.BarSeconds / stepsPerBar, Instrument.Gate);
        bool drum = Instrument.Drum != null;
        // The play list repeats until the piece is full.
        for (int bar = 0; bar < spec.Bars; bar++)
        {
            var (written, shift) = bars[bar % bars.Count];
            for (int step = 0; step < stepsPerBar; step++)
            {
                if (written == null) { layout.Rest(); continue; }
                if (written.Tokens.Count != stepsPerBar)
                    throw written.Line.Error($"a bar has {written.Tokens.Count} steps; voice '{name}' has {stepsPerBar} per bar");
                var token = StepToken.Parse(written.Tokens[step], scale, Instrument.Octave, drum, written.Line, shift);
                if (token.IsTie && !layout.CanTie) throw written.Line.Error("'-' holds a note, but no note sounds before it");
                layout.Add(token, bar * stepsPerBar + step);
            }
        }
        layout.Flush();
        return track;
    }
}
