namespace LaneCross.Engine;

/// <summary>One line of laid-out text: its runs in order and its measured width.</summary>
public sealed record TextLine(IReadOnlyList<TextRun> Runs, float Width);
