namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>A clip source that cannot be read, with the file and line at fault.</summary>
public sealed class ClipSourceException(string file, int line, string problem)
    : Exception($"{file}:{line}: {problem}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public string Problem { get; } = problem;
}
