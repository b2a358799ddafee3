namespace LaneCross.Tools.DataBuilder;

/// <summary>A fault in a source file, named with its line.</summary>
public sealed class SourceException : Exception
{
    public SourceException(string file, int line, string problem) : base($"{file}:{line}: {problem}") { }
}
