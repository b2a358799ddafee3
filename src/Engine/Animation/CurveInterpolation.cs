namespace LaneCross.Engine;

public enum CurveInterpolation
{
    /// <summary>Straight line between neighbouring keys.</summary>
    Linear,

    /// <summary>Holds each key's value until the next key.</summary>
    Step,

    /// <summary>Eases out of each key and into the next (smoothstep), so poses settle instead of bouncing.</summary>
    Smooth,
}
