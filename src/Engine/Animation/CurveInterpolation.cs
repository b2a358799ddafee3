namespace LaneCross.Engine;

public enum CurveInterpolation
{
    /// <summary>Straight line between neighbouring keys.</summary>
    Linear,

    /// <summary>Holds each key's value until the next key.</summary>
    Step,
}
