namespace LaneCross.Desktop.Text;

/// <summary>
/// A stretch of one run on one line: <see cref="Length"/> characters of <see cref="Source"/> from
/// <see cref="Start"/>, drawn with its top-left at (<see cref="X"/>, <see cref="Y"/>) from the rect's top-left, y down.
/// </summary>
internal readonly record struct TextPiece(string Source, int Start, int Length, float X, float Y, int RunIndex);
