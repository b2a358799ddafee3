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
    /// <summary>Set for a drum voice; its tokens are hits, not notes.</summary>
    public DrumKind? Drum { get; set; }
    /// <summary>Semitones a drum is tuned up or down.</summary>
    public float Tune { get; set; }
    /// <summary>Scales a drum's length.</summary>
    public float DecayScale { get; set; } = 1f;
}
