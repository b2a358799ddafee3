namespace LaneCross.Engine;

/// <summary>Where a piece of a definition was written, so a fault found later still names its file and line.</summary>
internal readonly record struct SourceSpot(string File, int Line)
{
    public DefinitionProblem Problem(string message) => new(File, Line, message);
}
