namespace LaneCross.Engine;

/// <summary>
/// The one time source: scaled and unscaled frame time, the global time scale (which outlives scenes),
/// the frame count and the fixed physics step.
/// </summary>
public sealed class GameClock
{
    public const float FixedStep = 0.02f;

    // A frame longer than this (a stall, a debugger break) is treated as this long.
    public const float MaximumFrameTime = 1f / 3f;

    // Clock sums are doubles and compared with this margin, so thirty frames of 1/30 s reach exactly 1 s.
    internal const double Epsilon = 1e-6;

    private const int MaximumStepsPerFrame = 12;

    private float scale = 1f;
    private double fixedAccumulator;

    public float Scale
    {
        get => scale;
        set
        {
            if (float.IsNaN(value) || value < 0f) throw new ArgumentOutOfRangeException(nameof(value), $"Time scale {value} must be zero or more.");
            scale = value;
        }
    }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>True while the physics steps of a frame run; DeltaTime then reads the fixed step.</summary>
    public bool InFixedStep { get; internal set; }

    internal void BeginFrame(float unscaledDelta)
    {
        var delta = Math.Clamp(unscaledDelta, 0f, MaximumFrameTime);
        UnscaledDeltaTime = delta;
        DeltaTime = delta * scale;
        UnscaledElapsed += delta;
        Elapsed += (double)delta * scale;
        FrameCount++;
        fixedAccumulator += (double)delta * scale;
    }

    /// <summary>How many physics steps this frame owes; the remainder carries to the next frame.</summary>
    internal int TakeFixedSteps()
    {
        var steps = 0;
        while (fixedAccumulator + Epsilon >= FixedStep && steps < MaximumStepsPerFrame)
        {
            fixedAccumulator -= FixedStep;
            steps++;
        }
        if (steps == MaximumStepsPerFrame) fixedAccumulator = Math.Min(fixedAccumulator, FixedStep);
        return steps;
    }
}
