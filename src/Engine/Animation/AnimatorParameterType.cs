namespace LaneCross.Engine;

public enum AnimatorParameterType
{
    Bool,

    /// <summary>A bool that the transition using it resets.</summary>
    Trigger,
}
