namespace LaneCross.Engine;

public enum VerticalWrapMode
{
    /// <summary>Lines that do not fit in the rect's height are not drawn.</summary>
    Truncate,
    /// <summary>Lines run on past the rect's top or bottom.</summary>
    Overflow,
}
