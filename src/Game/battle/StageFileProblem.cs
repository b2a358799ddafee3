/// <summary>A fault in a stage file, shown as "file:line: problem".</summary>
public sealed record StageFileProblem(string File, int Line, string Problem)
{
    public override string ToString() => $"{File}:{Line}: {Problem}";
}
