namespace LaneCross.Engine;

public enum RotateMode
{
    /// <summary>Turns the short way to the target angle (never more than half a turn).</summary>
    Fast,

    /// <summary>Turns by exactly the difference, so 0 to 720 makes two full turns.</summary>
    FastBeyond360,
}
