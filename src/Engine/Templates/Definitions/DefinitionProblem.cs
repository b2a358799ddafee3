namespace LaneCross.Engine;

/// <summary>One fault of a template definition: the file (relative to the assets folder), the line and what is wrong.</summary>
public sealed record DefinitionProblem(string File, int Line, string Message)
{
    /// <summary>"Prefabs/Unit/Knight.txt:7: problem"; a fault of the whole file has no line.</summary>
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Message}" : $"{File}: {Message}";
}
