namespace LaneCross.Engine;

/// <summary>Template definitions that cannot be loaded or built; the message lists every problem with its file and line.</summary>
public sealed class DefinitionException : Exception
{
    public DefinitionException(IReadOnlyList<DefinitionProblem> problems)
        : base(string.Join('\n', problems))
    {
        Problems = problems;
    }

    public IReadOnlyList<DefinitionProblem> Problems { get; }
}
