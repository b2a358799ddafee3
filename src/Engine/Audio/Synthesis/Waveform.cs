namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// The shapes an oscillator can produce, and the richer voices a piece's notes may use: two-operator FM,
/// a plucked string, a breathy wind and a choir (effects use only the first six).
/// </summary>
public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
    Noise,
    /// <summary>The pulses of air a throat lets through; its duty is the share of each period the folds stand open.</summary>
    Glottal,
    Fm,
    Pluck,
    Wind,
    Choir,
}
