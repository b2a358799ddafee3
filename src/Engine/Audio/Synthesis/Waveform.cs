namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// The shapes an oscillator can produce, and the richer voices a piece's notes may use: two-operator FM,
/// a plucked string, a breathy wind and a choir (effects use only the first five).
/// </summary>
public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
    Noise,
    Fm,
    Pluck,
    Wind,
    Choir,
}
