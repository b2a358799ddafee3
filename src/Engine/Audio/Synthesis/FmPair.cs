namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Two-operator frequency modulation: a sine carrier whose phase a sine modulator pushes. A ratio of 1 or 2
/// gives brass and electric piano, an odd ratio like 3.5 a bell; the index is how bright it sounds, and either
/// falls away after the strike (bells, pianos) or follows the note's loudness (brass speaking as it swells).
/// </summary>
public struct FmPair(float ratio, float index, float decay)
{
    private double carrier;
    private double modulator;

    /// <param name="increment">The carrier's frequency divided by the sample rate.</param>
    /// <param name="loudness">The note's envelope now, 0..1; the index follows it when there is no decay.</param>
    public float Next(double increment, float t, float loudness)
    {
        float depth = decay > 0 ? index * MathF.Exp(-t / decay) : index * loudness;
        float value = MathF.Sin((float)(carrier * Math.Tau) + depth * MathF.Sin((float)(modulator * Math.Tau)));
        carrier += increment;
        modulator += increment * ratio;
        if (carrier >= 1) carrier -= Math.Floor(carrier);
        if (modulator >= 1) modulator -= Math.Floor(modulator);
        return value;
    }
}
