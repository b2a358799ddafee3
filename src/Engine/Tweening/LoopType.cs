namespace LaneCross.Engine;

public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,

    /// <summary>Loops go forth and back in turn.</summary>
    Yoyo,

    /// <summary>Each loop continues from where the last one ended, adding the change again.</summary>
    Incremental,
}
