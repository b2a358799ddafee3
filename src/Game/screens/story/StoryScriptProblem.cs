namespace Talvor.Story;

/// <summary>A fault in a story script, shown as "file:line: problem" (lines counted from 1).</summary>
public sealed record StoryScriptProblem(string File, int Line, string Problem)
{
    public override string ToString() => $"{File}:{Line}: {Problem}";
}
