namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// One sound of an effect, in the spirit of the classic sfxr parameters: a waveform at a pitch
/// that slides, jumps and wobbles, shaped by an attack-hold-decay envelope and filters.
/// An effect mixes one or more layers.
/// </summary>
public sealed class EffectLayer
{
    public Waveform Wave { get; set; } = Waveform.Square;
    public float Duty { get; set; } = 0.5f;
    /// <summary>Change of duty per second.</summary>
    public float DutySweep { get; set; }
    public float Frequency { get; set; } = 440f;
    /// <summary>Semitones per second.</summary>
    public float Slide { get; set; }
    /// <summary>Semitones per second per second.</summary>
    public float SlideAcceleration { get; set; }
    /// <summary>Sudden pitch steps (time, semitones), summed once reached: arpeggios and blips.</summary>
    public List<PitchPoint> Jumps { get; } = [];
    /// <summary>A pitch contour glided through; used for cries.</summary>
    public List<PitchPoint> Bend { get; } = [];
    public float VibratoDepth { get; set; }
    public float VibratoRate { get; set; } = 6f;
    public float Start { get; set; }
    public float Attack { get; set; } = 0.002f;
    public float Hold { get; set; } = 0.05f;
    public float Decay { get; set; } = 0.2f;
    /// <summary>Extra loudness at the start of the hold, fading over it.</summary>
    public float Punch { get; set; }
    public float LowPass { get; set; }
    /// <summary>Octaves per second.</summary>
    public float LowPassSweep { get; set; }
    public float Resonance { get; set; } = 0.707f;
    public float HighPass { get; set; }
    public float HighPassSweep { get; set; }
    /// <summary>Vowel contour for a voice-like layer; empty for none.</summary>
    public List<VowelPoint> Vowels { get; } = [];
    /// <summary>Soft saturation amount; 0 leaves the layer clean.</summary>
    public float Drive { get; set; }
    /// <summary>Scales every formant, higher for small creatures, lower for big ones.</summary>
    public float FormantShift { get; set; } = 1f;
    public float Gain { get; set; } = 1f;
    /// <summary>Repeats the layer every so many seconds while it sounds (pitch and filter restart).</summary>
    public float Retrigger { get; set; }

    public float Length => Start + Attack + Hold + Decay;
}
