namespace LaneCross.Engine;

/// <summary>What a line of a clip set moves: offsets in layout units, a turn in degrees, scale factors, colour factors.</summary>
public enum RigChannel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,
    Red,
    Green,
    Blue,
}
