namespace LaneCross.Tools.Battle.Runner;

/// <summary>A run that cannot start or finish: a message for the user and the exit code to leave with.</summary>
public sealed class RunnerException(string message, int exitCode = BattleTool.Usage) : Exception(message)
{
    /// <summary>The battle itself failed (not the arguments or the input files).</summary>
    public const int BattleFailed = 1;

    public int ExitCode { get; } = exitCode;
}
