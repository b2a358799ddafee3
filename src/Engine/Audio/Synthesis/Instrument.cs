namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>How one voice of a piece sounds: its oscillator, envelope, filter and place in the mix.</summary>
public sealed class Instrument
{
    public Waveform Wave { get; set; } = Waveform.Square;
    public float Duty { get; set; } = 0.5f;
    /// <summary>A second oscillator this many cents up, for width; 0 for one oscillator.</summary>
    public float Detune { get; set; }
    /// <summary>Adds an oscillator one octave below, at this level.</summary>
    public float Sub { get; set; }
    public Envelope Envelope { get; set; } = new(0.005f, 0.2f, 0.6f, 0.15f);
    /// <summary>Low-pass cutoff in Hz; 0 for none.</summary>
    public float LowPass { get; set; }
    public float Resonance { get; set; } = 0.707f;
    /// <summary>Octaves the cutoff opens at the note start, closing over the decay.</summary>
    public float FilterEnvelope { get; set; }
    public float HighPass { get; set; }
    public float VibratoDepth { get; set; }
    public float VibratoRate { get; set; } = 5.5f;
    public float VibratoDelay { get; set; } = 0.25f;
    public float Gain { get; set; } = 0.5f;
    /// <summary>-1 left, 0 centre, 1 right.</summary>
    public float Pan { get; set; }
    public int Octave { get; set; } = 4;
    /// <summary>Share of the voice sent to the piece's echo.</summary>
    public float EchoSend { get; set; }
    /// <summary>Fraction of a step the note is held (the rest is silence before the next).</summary>
    public float Gate { get; set; } = 0.9f;
    /// <summary>FM: the modulator's frequency over the carrier's.</summary>
    public float FmRatio { get; set; } = 1f;
    /// <summary>FM: the modulation index at the strike (brightness).</summary>
    public float FmIndex { get; set; } = 2f;
    /// <summary>FM: seconds for the index to fall by e; 0 makes it follow the note's envelope instead.</summary>
    public float FmDecay { get; set; }
    /// <summary>Plucked string: seconds to ring down 60 dB.</summary>
    public float PluckRing { get; set; } = 1.5f;
    /// <summary>Plucked string: 0 dull to 1 bright.</summary>
    public float PluckBrightness { get; set; } = 0.5f;
    /// <summary>Wind: how much breath noise sounds with the tone.</summary>
    public float Breath { get; set; } = 0.3f;
    /// <summary>Choir: the vowel sung (a i u e o, or n for a hum).</summary>
    public char Vowel { get; set; } = 'a';
    /// <summary>Choir: scales its formants, above 1 for young voices, below for deep ones.</summary>
    public float FormantShift { get; set; } = 1f;
    /// <summary>Share of the voice sent to the piece's reverb.</summary>
    public float ReverbSend { get; set; }
    /// <summary>Share of the voice sent to the piece's chorus.</summary>
    public float ChorusSend { get; set; }
    /// <summary>A part the piece is known by (its lead, stabs or arpeggio), which must be heard in the mix.</summary>
    public bool Signature { get; set; }
    /// <summary>Set for a drum voice; its tokens are hits, not notes.</summary>
    public DrumKind? Drum { get; set; }
    /// <summary>Semitones a drum is tuned up or down.</summary>
    public float Tune { get; set; }
    /// <summary>Scales a drum's length.</summary>
    public float DecayScale { get; set; } = 1f;

    /// <summary>How long one note held for <paramref name="gate"/> seconds sounds, its ringing included.</summary>
    public float SoundingSeconds(float gate) => Drum is { } drum
        ? DrumKit.Length(drum, DecayScale)
        : Wave == Waveform.Pluck ? Math.Min(Envelope.Length(gate), PluckRing * 1.1f + 0.01f) : Envelope.Length(gate);
}
