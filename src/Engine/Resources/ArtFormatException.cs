namespace LaneCross.Engine;

/// <summary>A fault in an art data file (an atlas index, a rig, a clip set, a controller); the message starts "file:line:".</summary>
public sealed class ArtFormatException : Exception
{
    public ArtFormatException(string file, int line, string problem)
        : base($"{file}:{line}: {problem}")
    {
        File = file;
        Line = line;
        Problem = problem;
    }

    public string File { get; }

    public int Line { get; }

    public string Problem { get; }
}
