namespace LaneCross.Tools.Battle;

/// <summary>
/// "--check [root]" and "--check-stories [root]": every problem of the stage files or of the story scripts as
/// "file:line: problem"; exit code 1 when there is any.
/// </summary>
public static class CheckMode
{
    public static int Stages(string[] args, TextWriter output, TextWriter errors) =>
        Run(args, output, errors, "--check", "stage files", StageFolderCheck.Run);

    public static int Stories(string[] args, TextWriter output, TextWriter errors) =>
        Run(args, output, errors, "--check-stories", "story scripts", StoryFolderCheck.Run);

    private static int Run(string[] args, TextWriter output, TextWriter errors, string flag, string files, Func<string, FolderCheckResult> check)
    {
        if (args.Length > 1)
        {
            errors.WriteLine($"Usage: {flag} [root]");
            return BattleTool.Usage;
        }
        var root = args.Length == 1 ? args[0] : RepositoryRoot.Find();
        var result = check(root);
        foreach (var problem in result.Problems) output.WriteLine(problem);
        var summary = $"{result.FilesChecked} {files} checked, {result.Problems.Count} problems";
        if (result.Problems.Count > 0) errors.WriteLine(summary);
        else output.WriteLine(summary);
        return result.Problems.Count > 0 ? 1 : 0;
    }
}
