namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// One oscillator with its running phase. Square and saw are band-limited with
/// polynomial steps so high notes do not fold back into audible whistles.
/// Noise is sample-and-hold at sixteen values per period, so its pitch sets its colour.
/// </summary>
public struct Oscillator
{
    private double phase;
    private double noisePhase;
    private float held;
    private float closing;
    private NoiseGenerator noise;

    public Oscillator(uint seed, double startPhase = 0)
    {
        noise = new NoiseGenerator(seed);
        phase = startPhase;
        noisePhase = 1;
        held = 0;
    }

    /// <param name="increment">Frequency divided by the sample rate.</param>
    public float Next(Waveform wave, double increment, float duty = 0.5f)
    {
        float t = (float)phase;
        float dt = (float)Math.Min(increment, 0.5);
        float value = wave switch
        {
            Waveform.Sine => MathF.Sin(t * MathF.Tau),
            Waveform.Square => Square(t, dt, duty),
            Waveform.Saw => 2f * t - 1f - PolyBlep(t, dt),
            Waveform.Triangle => t < 0.5f ? 4f * t - 1f : 3f - 4f * t,
            Waveform.Glottal => Glottal(t, dt, duty, increment),
            _ => NextNoise(increment),
        };
        phase += increment;
        if (phase >= 1) phase -= Math.Floor(phase);
        return value;
    }

    private float NextNoise(double increment)
    {
        noisePhase += increment * 16;
        if (noisePhase >= 1)
        {
            noisePhase -= Math.Floor(noisePhase);
            held = noise.NextSigned();
        }
        return held;
    }

    private static float Square(float t, float dt, float duty)
    {
        float value = t < duty ? 1f : -1f;
        value += PolyBlep(t, dt);
        float shifted = t - duty;
        if (shifted < 0) shifted += 1f;
        return value - PolyBlep(shifted, dt);
    }

    /// <summary>
    /// The slope of a glottal pulse (the flow the lips radiate): a smooth opening over the first 60 % of the open
    /// share, a quicker closing, then rest. The folds meet quickly in a pressed, effortful voice (a short open
    /// share) and slowly in a soft or breathy one, which rounds the closing off and leaves the voice mellow.
    /// </summary>
    private float Glottal(float t, float dt, float open, double increment)
    {
        open = Math.Clamp(open, 0.2f, 0.95f);
        float rise = 0.6f * open, fall = open - rise;
        float peak = MathF.PI / 2 / fall;
        float value = t < rise ? 0.5f * MathF.PI / rise * MathF.Sin(MathF.PI * t / rise) / peak
            : t < open ? -MathF.Sin(MathF.PI / 2 * (t - rise) / fall)
            : 0f;
        // The slope jumps from its lowest back to rest as the folds meet.
        float closed = t - open;
        if (closed < 0) closed += 1f;
        value += 0.5f * PolyBlep(closed, dt);
        // How soon the folds meet: the rounding's corner, in harmonics of the pitch.
        double corner = 3 + 25 * (0.95 - open);
        float smoothing = (float)(1 - Math.Exp(-Math.Tau * Math.Min(increment * corner, 0.45)));
        closing += (value - closing) * smoothing;
        return closing;
    }

    internal static float PolyBlep(float t, float dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0;
    }
}
