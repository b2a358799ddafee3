/*
 * Turns one keyed line of a layer block into changes on an EffectLayer that the caller owns. Apply
 * picks the key, checks the argument count and reads the arguments against their ranges; an
 * unknown key throws. Bend and vowel lines go to helpers that append timed points and then run
 * CheckOrder over the list. No state is kept here, so a repeated scalar setting replaces the
 * earlier value, while jumps, bends and vowels accumulate on the layer.
 */
namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Applies one line of a "layer" block to the layer.</summary>
internal static class EffectLayerReader
{
    public static void Apply(EffectLayer layer, SourceLine line)
    {
        switch (line.Key)
        {
            case "wave":
                line.Expect(1, 2);
                layer.Wave = line.Enum<Waveform>(0);
                // Compares enum values, so the test depends on the numbering in Waveform: a member
                // valued above Glottal is rejected for effects.
                if (layer.Wave > Waveform.Glottal)
                    throw line.Error($"'{line.Args[0]}' plays notes of music; an effect layer is sine, square, saw, triangle, noise or glottal");
                // Without a second argument the duty set earlier stays, whereas an omitted slide
                // acceleration or filter sweep goes back to 0.
                layer.Duty = line.FloatOr(1, layer.Duty, 0.01f, 0.99f);
                break;
            case "duty_sweep": line.Expect(1, 1); layer.DutySweep = line.Float(0, -10f, 10f); break;
            case "freq": line.Expect(1, 1); layer.Frequency = line.Float(0, 10f, 20000f); break;
            case "note":
                line.Expect(1, 1);
                layer.Frequency = Pitch.Frequency(Pitch.NoteNumber(line.Args[0]) ?? throw line.Error($"'{line.Args[0]}' is not a note like C4 or F#5"));
                break;
            case "slide":
                line.Expect(1, 2);
                layer.Slide = line.Float(0, -1000f, 1000f);
                layer.SlideAcceleration = line.FloatOr(1, 0f, -10000f, 10000f);
                break;
            case "jump":
                line.Expect(2, 2);
                // Time comes first here, then semitones: 'jump 0.1 12' adds 12 semitones at 0.1 s.
                // A bend word has them the other way round.
                layer.Jumps.Add(new PitchPoint(line.Float(0, 0f, 10f), line.Float(1, -48f, 48f)));
                break;
            case "bend": ReadBend(layer, line); break;
            case "vibrato":
                line.Expect(2, 2);
                layer.VibratoDepth = line.Float(0, 0f, 12f);
                layer.VibratoRate = line.Float(1, 0f, 100f);
                break;
            case "start": line.Expect(1, 1); layer.Start = line.Float(0, 0f, 10f); break;
            case "env":
                line.Expect(3, 3);
                // The shortest attack, 0.0005 s, is about 22 samples at 44100 Hz, so the layer
                // still ramps up. Hold may be 0; the level then goes straight from attack to
                // decay.
                layer.Attack = line.Float(0, 0.0005f, 10f);
                layer.Hold = line.Float(1, 0f, 10f);
                layer.Decay = line.Float(2, 0.001f, 10f);
                break;
            case "punch": line.Expect(1, 1); layer.Punch = line.Float(0, 0f, 4f); break;
            case "lowpass":
                line.Expect(1, 3);
                layer.LowPass = line.Float(0, 20f, 20000f);
                layer.LowPassSweep = line.FloatOr(1, 0f, -40f, 40f);
                layer.Resonance = line.FloatOr(2, layer.Resonance, 0.3f, 20f);
                break;
            case "highpass":
                line.Expect(1, 2);
                layer.HighPass = line.Float(0, 10f, 20000f);
                layer.HighPassSweep = line.FloatOr(1, 0f, -40f, 40f);
                break;
            case "vowels": ReadVowels(layer, line); break;
            case "formant": line.Expect(1, 1); layer.FormantShift = line.Float(0, 0.3f, 3f); break;
            case "drive": line.Expect(1, 1); layer.Drive = line.Float(0, 0f, 20f); break;
            case "gain": line.Expect(1, 1); layer.Gain = line.Float(0, 0f, 4f); break;
            case "retrigger": line.Expect(1, 1); layer.Retrigger = line.Float(0, 0.005f, 10f); break;
            default: throw line.Error($"'{line.Key}' is not an effect setting");
        }
    }

    // "bend 0@0 4@0.1 -3@0.4": semitones at seconds.
    private static void ReadBend(EffectLayer layer, SourceLine line)
    {
        if (line.Args.Length == 0) throw line.Error("'bend' needs points like 0@0 4@0.1");
        foreach (var word in line.Args)
        {
            var parts = word.Split('@');
            if (parts.Length != 2) throw line.Error($"'{word}' is not a point like 4@0.1");
            layer.Bend.Add(new PitchPoint(line.ParseFloat(parts[1], 0f, 10f), line.ParseFloat(parts[0], -48f, 48f)));
        }
        // Covers the whole list, points from earlier 'bend' lines included, so a second line must
        // not start before the last point already stored.
        CheckOrder(line, layer.Bend.Select(p => p.Time));
    }

    // "vowels i@0 a@0.08": a vowel (a i u e o, or n for a hum) at seconds.
    private static void ReadVowels(EffectLayer layer, SourceLine line)
    {
        if (line.Args.Length == 0) throw line.Error("'vowels' needs points like i@0 a@0.1");
        foreach (var word in line.Args)
        {
            var parts = word.Split('@');
            if (parts.Length != 2 || parts[0].Length != 1 || !FormantFilter.IsVowel(parts[0][0]))
                throw line.Error($"'{word}' is not a vowel point like a@0.1 (vowels: a i u e o n)");
            layer.Vowels.Add(new VowelPoint(line.ParseFloat(parts[1], 0f, 10f), parts[0][0]));
        }
        CheckOrder(line, layer.Vowels.Select(p => p.Time));
    }

    /// <summary>
    /// Throws when a time is below the one before it, since FormantFilter interpolates between
    /// neighbours in list order. Equal times pass: 0, 0.1, 0.1 is accepted, 0, 0.1, 0.05 is not.
    /// </summary>
    private static void CheckOrder(SourceLine line, IEnumerable<float> times)
    {
        float last = float.MinValue;
        foreach (float t in times)
        {
            if (t < last) throw line.Error("points must be in time order");
            last = t;
        }
    }
}
