/*
 * Turns the lines of a piece into a MusicSpec in one pass, followed by checks and a build step.
 * Lines ahead of the first voice or drum go to ReadSetting and shape the whole piece; later ones
 * belong to the latest block, so a word such as 'steps' changes meaning with its place. The blocks
 * gather in builders and become tracks only at the end, against the finished settings and key.
 * Input that breaks a rule is raised as an error tied to a source line.
 */
namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Reads the body of a music source: the piece's settings, then "voice name" and
/// "drum kind" blocks, each with its sound settings, patterns and play list.
/// </summary>
internal static class MusicSourceParser
{
    public static MusicSpec Parse(SourceLine head, List<SourceLine> lines, uint seed, bool loopByDefault)
    {
        var spec = new MusicSpec { Seed = seed, Loop = loopByDefault };
        var scale = Scale.CMajor;
        var builders = new List<TrackBuilder>();
        TrackBuilder? current = null;
        SourceLine? intro = null;
        foreach (var line in lines)
        {
            // Bar lines carry on a pattern of the current voice, so they are taken before any key
            // is compared.
            if (line.Text.StartsWith('|'))
            {
                (current ?? throw line.Error("bars outside a voice")).ContinuePattern(line);
                continue;
            }
            switch (line.Key)
            {
                case "voice":
                    line.Expect(1, 1);
                    builders.Add(current = new TrackBuilder(line, line.Args[0], new Instrument()));
                    continue;
                case "drum":
                    line.Expect(1, 2);
                    var kind = line.Enum<DrumKind>(0);
                    var drum = new Instrument { Drum = kind, Gain = 0.7f };
                    // A drum without a second word takes its kind as its name.
                    builders.Add(current = new TrackBuilder(line, line.Args.Length > 1 ? line.Args[1] : line.Args[0], drum));
                    continue;
            }
            if (current == null)
            {
                // The line is kept, not just its number, so the checks after the loop can point at
                // it; they wait because 'loop' and 'bars' may come after it.
                if (line.Key == "intro") intro = line;
                // Only a key line returns a scale; null from the others keeps the one already set.
                scale = ReadSetting(spec, line) ?? scale;
                continue;
            }
            if (line.Key == "pattern") current.AddPattern(line);
            else if (line.Key == "steps") { line.Expect(1, 1); current.StepsPerBar = line.Int(0, 1, 64); }
            else if (line.Key == "play") current.AddPlay(line);
            else InstrumentReader.Apply(current.Instrument, line);
        }
        if (builders.Count == 0) throw head.Error("a piece needs at least one 'voice' or 'drum'");
        // The test is on the line being present, so even 'intro 0' fails when the piece plays
        // once.
        if (intro != null && !spec.Loop) throw intro.Error("'intro' says where a loop starts, but this piece plays once ('loop yes' makes it loop)");
        // At least one bar must be left to loop: with 16 bars, an intro of 15 passes and 16 fails.
        // LoopSeconds would otherwise be zero or negative, and MixBus divides by it.
        if (intro != null && spec.IntroBars >= spec.Bars)
            throw intro.Error($"the loop would start after bar {spec.IntroBars}, past the end of the piece's {spec.Bars} bars");
        foreach (var builder in builders) spec.Tracks.Add(builder.Build(spec, scale));
        return spec;
    }

    /// <returns>The new key when the line sets one.</returns>
    private static Scale? ReadSetting(MusicSpec spec, SourceLine line)
    {
        switch (line.Key)
        {
            case "tempo": line.Expect(1, 1); spec.Tempo = line.Float(0, 20f, 400f); break;
            case "meter": line.Expect(1, 1); spec.BeatsPerBar = line.Int(0, 1, 16); break;
            case "steps": line.Expect(1, 1); spec.StepsPerBar = line.Int(0, 1, 64); break;
            case "bars": line.Expect(1, 1); spec.Bars = line.Int(0, 1, 1024); break;
            case "intro": line.Expect(1, 1); spec.IntroBars = line.Int(0, 0, 1023); break;
            case "rate":
                line.Expect(1, 1);
                spec.SampleRate = line.Int(0, 8000, 96000);
                if (spec.SampleRate is not (22050 or 44100)) throw line.Error("the rate is 22050 or 44100");
                break;
            case "channels": line.Expect(1, 1); spec.Channels = line.Int(0, 1, 2); break;
            case "loop":
                line.Expect(1, 1);
                spec.Loop = line.Args[0] switch
                {
                    "yes" => true,
                    "no" => false,
                    _ => throw line.Error($"'loop' is yes or no, not '{line.Args[0]}'"),
                };
                break;
            case "echo":
                line.Expect(2, 2);
                spec.EchoBeats = line.Float(0, 0f, 8f);
                spec.EchoFeedback = line.Float(1, 0f, 0.95f);
                break;
            case "reverb":
                line.Expect(1, 2);
                spec.ReverbSeconds = line.Float(0, 0f, 12f);
                // Without a second number the damping already in the spec stands, 5000 unless set
                // earlier.
                spec.ReverbDamping = line.FloatOr(1, spec.ReverbDamping, 500f, 16000f);
                break;
            case "chorus":
                line.Expect(2, 2);
                spec.ChorusRate = line.Float(0, 0.05f, 8f);
                // The source gives milliseconds and the spec holds seconds: 3 becomes 0.003.
                spec.ChorusDepth = line.Float(1, 0.1f, 12f) / 1000f;
                break;
            case "compress":
                line.Expect(2, 2);
                spec.CompressThreshold = line.Float(0, -60f, 0f);
                // A ratio of 1 passes here, and MixBus then creates no compressor.
                spec.CompressRatio = line.Float(1, 1f, 20f);
                break;
            case "key":
                line.Expect(2, 2);
                int root = Pitch.PitchClass(line.Args[0]) ?? throw line.Error($"'{line.Args[0]}' is not a key note like D or Bb");
                if (!Scale.IsMode(line.Args[1]))
                    throw line.Error($"'{line.Args[1]}' is not a mode: {string.Join(", ", Scale.ModeNames)}");
                return new Scale(root, line.Args[1].ToLowerInvariant());
            default:
                throw line.Error($"'{line.Key}' is not a piece setting (a voice starts with 'voice name' or 'drum kind')");
        }
        return null;
    }
}
