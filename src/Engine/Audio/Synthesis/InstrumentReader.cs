/*
 * Writes one setting line of a voice or drum block into an Instrument the caller owns. A single
 * switch checks the argument count, reads the values against their ranges and stores them; an
 * unknown key throws. Settings are not checked against each other or against the kind of voice, so
 * different keys may come in any order, and a repeated key replaces its earlier value.
 */
namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Applies one setting line of a voice or drum block to its instrument.</summary>
internal static class InstrumentReader
{
    public static void Apply(Instrument instrument, SourceLine line)
    {
        switch (line.Key)
        {
            case "wave":
                line.Expect(1, 2);
                // Takes any Waveform, including those that EffectLayerReader refuses for effect
                // layers.
                instrument.Wave = line.Enum<Waveform>(0);
                instrument.Duty = line.FloatOr(1, instrument.Duty, 0.01f, 0.99f);
                break;
            case "detune": line.Expect(1, 1); instrument.Detune = line.Float(0, -100f, 100f); break;
            case "sub": line.Expect(1, 1); instrument.Sub = line.Float(0, 0f, 2f); break;
            case "env":
                line.Expect(4, 4);
                // Envelope is immutable, so the line replaces it whole and needs all four values.
                // 'env 0.01 0.2 0.5 0.1' gives a held note 0.5 + 0.5 * 0.25 = 0.625 at 0.11 s.
                instrument.Envelope = new Envelope(line.Float(0, 0.0005f, 10f), line.Float(1, 0.001f, 20f),
                    line.Float(2, 0f, 1f), line.Float(3, 0.005f, 10f));
                break;
            case "lowpass":
                line.Expect(1, 2);
                instrument.LowPass = line.Float(0, 20f, 20000f);
                // The second argument is resonance here, not a sweep as in an effect layer; left
                // out, the current resonance stays.
                instrument.Resonance = line.FloatOr(1, instrument.Resonance, 0.3f, 20f);
                break;
            case "filterenv": line.Expect(1, 1); instrument.FilterEnvelope = line.Float(0, -8f, 8f); break;
            case "highpass": line.Expect(1, 1); instrument.HighPass = line.Float(0, 10f, 20000f); break;
            case "vibrato":
                line.Expect(2, 3);
                instrument.VibratoDepth = line.Float(0, 0f, 12f);
                instrument.VibratoRate = line.Float(1, 0f, 50f);
                instrument.VibratoDelay = line.FloatOr(2, instrument.VibratoDelay, 0f, 10f);
                break;
            case "gain": line.Expect(1, 1); instrument.Gain = line.Float(0, 0f, 4f); break;
            case "pan": line.Expect(1, 1); instrument.Pan = line.Float(0, -1f, 1f); break;
            case "octave": line.Expect(1, 1); instrument.Octave = line.Int(0, 0, 8); break;
            case "echo": line.Expect(1, 1); instrument.EchoSend = line.Float(0, 0f, 1f); break;
            case "gate": line.Expect(1, 1); instrument.Gate = line.Float(0, 0.05f, 1f); break;
            case "tune": line.Expect(1, 1); instrument.Tune = line.Float(0, -24f, 24f); break;
            // Scales a drum's length through DrumKit.Length; the decay of a note's envelope is set
            // by 'env'.
            case "decay": line.Expect(1, 1); instrument.DecayScale = line.Float(0, 0.1f, 8f); break;
            case "fm":
                line.Expect(2, 3);
                instrument.FmRatio = line.Float(0, 0.125f, 32f);
                instrument.FmIndex = line.Float(1, 0f, 20f);
                // An omitted decay goes back to 0, which makes the index follow the note's
                // loudness. With 'fm 1 2 0.5' the index instead falls from 2 to about 0.74 after
                // 0.5 s.
                instrument.FmDecay = line.FloatOr(2, 0f, 0f, 20f);
                break;
            case "pluck":
                line.Expect(1, 2);
                // Does not select the wave: the ring limits a note's length just when Wave is
                // Pluck, where 1.5 caps it at 1.66 s.
                instrument.PluckRing = line.Float(0, 0.05f, 20f);
                instrument.PluckBrightness = line.FloatOr(1, instrument.PluckBrightness, 0f, 1f);
                break;
            case "breath": line.Expect(1, 1); instrument.Breath = line.Float(0, 0f, 2f); break;
            case "vowel":
                line.Expect(1, 1);
                // The length test runs first, so an empty argument is never indexed.
                if (line.Args[0].Length != 1 || !FormantFilter.IsVowel(line.Args[0][0]))
                    throw line.Error($"'{line.Args[0]}' is not a vowel (a i u e o n)");
                instrument.Vowel = line.Args[0][0];
                break;
            case "formant": line.Expect(1, 1); instrument.FormantShift = line.Float(0, 0.5f, 2f); break;
            case "reverb": line.Expect(1, 1); instrument.ReverbSend = line.Float(0, 0f, 2f); break;
            case "chorus": line.Expect(1, 1); instrument.ChorusSend = line.Float(0, 0f, 2f); break;
            case "signature": line.Expect(0, 0); instrument.Signature = true; break;
            default: throw line.Error($"'{line.Key}' is not a voice setting");
        }
    }
}
