namespace LaneCross.Engine;

/// <summary>A template (or an object being copied) that cannot be copied cleanly or sends messages nobody receives.</summary>
public sealed class TemplateException : Exception
{
    public TemplateException(string subject, IReadOnlyList<string> problems)
        : base($"{subject} is broken:\n- {string.Join("\n- ", problems)}")
    {
        Problems = problems;
    }

    public IReadOnlyList<string> Problems { get; }
}
