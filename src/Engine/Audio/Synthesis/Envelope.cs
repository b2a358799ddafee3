namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Attack, decay, sustain, release. Decay and release fall on a squared curve,
/// which sounds close to exponential yet reaches silence exactly, so a note ends at zero.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public static Envelope Pluck => new(0.003f, 0.25f, 0f, 0.05f);

    /// <summary>Level at time <paramref name="t"/> of a note held for <paramref name="gate"/> seconds.</summary>
    public float Level(float t, float gate)
    {
        if (t < 0) return 0;
        if (t < gate) return Held(t);
        float released = t - gate;
        if (released >= Release) return 0;
        float x = 1f - released / Release;
        return Held(gate) * x * x;
    }

    /// <summary>How long the note sounds in total, release included.</summary>
    public float Length(float gate) => gate + Release;

    private float Held(float t)
    {
        if (t < Attack) return t / Attack;
        t -= Attack;
        if (t >= Decay) return Sustain;
        float x = 1f - t / Decay;
        return Sustain + (1f - Sustain) * x * x;
    }
}
