namespace LaneCross.Engine;

public enum HorizontalWrapMode
{
    /// <summary>Lines break at the rect's width.</summary>
    Wrap,
    /// <summary>Lines run on past the rect's edges.</summary>
    Overflow,
}
