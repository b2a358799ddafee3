/*
 * Moves a running state towards each input by a fixed share, set from the cutoff.
 */
namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>A gentle 6 dB-per-octave low-pass; its high-pass is the input minus it.</summary>
public struct OnePole
{
    private float coefficient;
    private float state;

    public OnePole(float cutoff, int rate) : this() => SetCutoff(cutoff, rate);

    public void SetCutoff(float cutoff, int rate) =>
        coefficient = 1f - MathF.Exp(-MathF.Tau * Math.Clamp(cutoff, 1f, rate * 0.45f) / rate);

    public float LowPass(float x)
    {
        state += coefficient * (x - state);
        return state;
    }

    /// <summary>
    /// This advances the same state as LowPass, so call only one per sample.
    /// </summary>
    public float HighPass(float x) => x - LowPass(x);
}
